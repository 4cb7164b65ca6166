namespace Kelve.Game.Sequences;

/// <summary>Fails on demand, to show that crash reports get written.</summary>
public sealed class ThrowMeAnException : Component
{
    public void CrashForMe() => throw new InvalidOperationException("Button press exception");

    protected override void OnCreate() => CrashReports.Start(GameState.Instance.crashReportProjectId, version: "");
}
