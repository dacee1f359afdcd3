namespace Vantorel.Screens;

public sealed partial class TutorialPopup
{
    /// <summary>P1 is for the crew, P2 for impostors. The names are text keys and the numbers are stored.</summary>
    public enum PopupType
    {
        P1_1, P1_2, P1_3, P1_4, P1_5, P1_6, P1_7, P1_8, P1_9, P1_10,
        P1_11, P1_12, P1_13, P1_14, P1_15, P1_16, P1_17, P1_18, P1_19,
        P2_1, P2_2, P2_3, P2_4, P2_5, P2_6, P2_7, P2_8, P2_9, P2_10, P2_11,
        Pemoji,
    }
}
