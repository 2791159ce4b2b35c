/// <summary>
/// Carries a level's verdict to ChangeStateEndGame, where NotDecided neither wins nor loses.
/// </summary>
public enum LevelResult
{
    NotDecided,
    Win,
    Lose,
}
