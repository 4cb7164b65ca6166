namespace Kelve.Engine.UI;

/// <summary>A colour on its way from one value to another in real time, so that it goes on while the game is paused.</summary>
readonly record struct RealTimeBlend(Color From, Color To, float Start, float Seconds)
{
    public static RealTimeBlend Still(Color color) => new(color, color, 0, 0);

    public Color Now => Seconds > 0 ? Color.Lerp(From, To, (Clock.RealTime - Start) / Seconds) : To;

    /// <summary>Sets out from wherever this blend stands now.</summary>
    public RealTimeBlend Toward(Color to, float seconds) => new(Now, to, Clock.RealTime, seconds);
}
