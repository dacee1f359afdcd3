namespace Vantorel.Battle;

/// <summary>The ship's rooms. The names are text keys and the numbers travel between players.</summary>
public enum RoomType
{
    m1_room1 = 0,
    m1_room2 = 1,
    m1_room3 = 2,
    m1_room4 = 3,
    m1_room5 = 4,
    m1_room6 = 5,
    m1_room7 = 6,
    m1_room8 = 7,
    m1_room9 = 8,
    m1_room10 = 9,
    m1_room11 = 10,
    m1_room12 = 11,
    m1_room13 = 12,
}
