namespace Vantorel.Model;

/// <summary>Everything a player can own. Multiples of 10000 mark the groups and are not items themselves.</summary>
public enum ItemType : ushort
{
    /// <summary>No item: in a change of looks, takes off what is worn.</summary>
    None = 0,

    /// <summary>No item: in a change of looks, keeps what is worn.</summary>
    UnSet = 1,

    Token = 21,

    Hats = 10000,
    ConstructionHelm = 10001,
    DeerHorns = 10002,
    HockeyMask = 10003,
    HornedHelm = 10004,
    Paperhead = 10005,
    PropellerHat = 10006,
    AlienMask = 10007,
    Balaclava = 10008,
    BlackHat = 10009,
    ClownCap = 10010,
    MedicineMask = 10011,
    ThugLifeGlasses = 10012,

    Pets = 20000,
    PetVirus = 20001,
    PetBat = 20002,
    PetPileOfPoo = 20003,
    PetSputnikV = 20004,
    PetDove = 20005,
    PetMedusa = 20006,
    PetShark = 20007,
    PetShrimp = 20008,

    Skins = 30000,

    Emotions = 40000,
    emotion1 = 40001,
    emotion2 = 40002,
    emotion3 = 40003,
    emotion4 = 40004,
    emotion5 = 40005,
    emotion6 = 40006,
    emotion7 = 40007,
    emotion8 = 40008,
    emotion9 = 40009,
    END = 40010,
}
