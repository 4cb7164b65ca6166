/*
 * Holds a campaign's totals, which are whole only with nothing left incomplete and no errors.
 */
namespace Kelve.Tools.Touring;

public sealed record CampaignResult(int Completed, int Secrets, bool FinishedGame, int Seconds, int Errors)
{
    public bool IsWhole() =>
        Completed == GameState.levelList.Length && Secrets == GameState.levelIndexToSecretNodes.Sum() && FinishedGame && Errors == 0;
}
