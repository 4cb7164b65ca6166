namespace Kelve.Engine.Scenes;

/// <summary>What a routine yields to say when it should go on. Every wait but <see cref="EndOfFrame"/> lasts at least a frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }
    internal Routine? Routine { get; private init; }
    float UntilTime { get; init; }
    Func<bool>? Condition { get; init; }

    internal bool IsOver => !IsEndOfFrame && Clock.Time >= UntilTime && Routine?.IsRunning != true && Condition?.Invoke() != false;

    /// <summary>Game seconds, which stand still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { UntilTime = Clock.Time + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until another routine has ended.</summary>
    public static implicit operator Wait(Routine routine) => new() { Routine = routine };
}
