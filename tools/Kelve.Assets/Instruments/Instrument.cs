namespace Kelve.Assets.Instruments;

/// <summary>Plays one note. Struck and plucked instruments ring on, however long the note is held.</summary>
delegate Wave Instrument(double hertz, double held, Random random);
