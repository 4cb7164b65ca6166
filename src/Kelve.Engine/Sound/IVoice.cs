namespace Kelve.Engine.Sound;

/// <summary>One sounding of a clip. Once it has ended or been stopped, nothing done to it has any effect.</summary>
public interface IVoice
{
    float Volume { set; }
    float Pitch { set; }
    bool Loop { set; }
    bool Paused { set; }

    void Stop();
}
