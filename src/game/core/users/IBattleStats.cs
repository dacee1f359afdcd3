namespace Vantorel.Model;

/// <summary>What the local player did in one battle.</summary>
public interface IBattleStats
{
    int Games { get; set; }
    int Loses { get; set; }
    int GamesLeft { get; set; }
    int Impostor { get; set; }
    int Crewmate { get; set; }
    int Kills { get; set; }
    int Tasks { get; set; }
}
