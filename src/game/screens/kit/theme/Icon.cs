namespace Vantorel.Screens;

/// <summary>The pictures in art/icons. They are white, to be tinted, but for the last three.</summary>
public enum Icon
{
    Back, Next, Left, Right, Up, Down, Close, Cross, Check, Plus, Minus, Refresh, Play, Skip, Send, Exit,
    Settings, Chat, Map, Globe, Shop, Trophy, Help, Info, Warning, Search, Edit, Copy, List, Chart, Gift, Megaphone,
    Star, Lock, Key, Crown, Person, People, Skull, Ghost, Boot, Eye, Camera, Clock, Anchor, Wheel, Bell,
    Sound, Mute, Music, Joystick, Tap, Hat, Paw, Palette, Coat, Smile,
    Token, GoldStar, EmptyStar,
}
