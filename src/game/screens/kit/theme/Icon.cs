namespace Vantorel.Screens;

/// <summary>The pictures in art/icons. They are white, to be tinted, but for the last three.</summary>
public enum Icon
{
    Back, Next, Left, Right, Up, Down, Close, Cross, Check, Plus, Minus, Refresh, Play, Skip, Send, Exit,
    Settings, Chat, Map, Globe, Shop, Trophy, Help, Search, List, Gift, Megaphone,
    Crown, Person, People, Skull, Ghost, Boot, Eye, Clock, Anchor, Wheel, Bell,
    Sound, Joystick, Tap, Hat, Paw, Palette, Coat, Smile,
    Token, GoldStar, EmptyStar,
}
