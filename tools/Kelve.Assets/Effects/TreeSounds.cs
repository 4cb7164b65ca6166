namespace Kelve.Assets.Effects;

/// <summary>The life of a tree. Most are played very quietly, and so are made near full scale.</summary>
static class TreeSounds
{
    /// <summary>Low enough for a whole crown to bloom at once.</summary>
    const double FlowerPeak = 0.5;

    /// <summary>The game plays a flower from an octave below this note to nearly two above.</summary>
    static readonly double FlowerHertz = Tuning.Hertz("1'");

    public static Track Flower(Random random) =>
        Bloom(2.2, Struck.Tine(FlowerHertz, 0, random).Add(Struck.Wood(FlowerHertz, 0, random), gain: 0.6));

    public static Track BonusFlower(Random random) =>
        Bloom(2.6, Struck.Tine(FlowerHertz, 0, random).Add(Struck.Glass(FlowerHertz * 2, 0, random), at: 0.07, gain: 0.4));

    /// <summary>An octave lower than the others, because a secret only ever plays the five highest notes.</summary>
    public static Track SecretFlower(Random random) =>
        Bloom(4.5, Struck.Glass(FlowerHertz / 2, 0, random).Add(Struck.Glass(FlowerHertz, 0, random), at: 0.25, gain: 0.3));

    public static Track Petals(Random random) => new Track(1.6)
        .AddWide(() => Textures.Swish(1.2, 900, 2400, random))
        .AddWide(() => Textures.Crackle(1.2, _ => 90, 2000, 4500, random).Fade(0.25, 0.9), 0.35)
        .In(Room.Near).AsOneShot(0.4);

    /// <summary>A seed pressed into soil. The growing sound takes over after a second.</summary>
    public static Track Plant(string note, Random random) => new Track(1)
        .Add(Struck.Drum(Tuning.Hertz(note) / 2, 0, random), gain: 0.6)
        .Add(Struck.Wood(Tuning.Hertz(note), 0, random), at: 0.02, gain: 0.8)
        .Add(Textures.Crackle(0.5, _ => 120, 500, 2200, random).Decay(0.8).Fade(0.01, 0.2), gain: 0.7)
        .In(Room.Near).AsOneShot(0.9);

    /// <summary>Kept low, as the game winds it up to two and a half times its speed.</summary>
    public static Track Grow(Random random) => new Track(6)
        .AddBed(seconds => Textures.Creak(seconds, Envelope.Wander(14, 42, 0.6, seconds, random), random.Between(190, 260), random))
        .AddBed(seconds => Textures.Crackle(seconds, _ => 140, 500, 1500, random), 0.45)
        .In(Room.Near).AsLoop(-20);

    /// <summary>A breath of a stroke and a clean knock. It is heard more than any other sound, so it is short and round.</summary>
    public static Track Kelve(string note, Random random) => new Track(0.7)
        .Add(Textures.Swish(0.08, 1500, 3800, random), gain: 0.9, pan: -0.2)
        .Add(Struck.Block(Tuning.Hertz(note), 0, random), at: 0.03, gain: 0.8)
        .Add(Struck.Wood(Tuning.Hertz(note) / 2, 0, random), at: 0.03, gain: 1.1) // the body that carries it over the music
        .Add(Plucked.Muted(Tuning.Hertz(note) / 2, 0, random), at: 0.03, gain: 0.3)
        .Add(Textures.Crackle(0.14, _ => 160, 1500, 4000, random).Decay(0.25).Fade(0.002, 0.05), at: 0.035, gain: 0.6, pan: 0.2)
        .In(Room.Near).AsOneShot(0.55);

    public static Track Break(Random random) => new Track(0.9)
        .Add(Textures.Creak(0.12, _ => 70, random.Between(380, 600), random).Fade(0.05, 0.02), gain: 0.7)
        .Add(Struck.Block(random.Between(420, 760), 0, random), at: 0.1, gain: 0.7)
        .Add(Textures.Crackle(0.5, Envelope.Through((0, 260), (0.4, 15)), 700, 3400, random).Decay(1).Fade(0.002, 0.1), at: 0.09)
        .In(Room.Near).AsOneShot(0.9);

    public static Track Pollen(string notes, Random random) =>
        new Piece(0.6, Room.Ice, new Voice(Struck.Glass, 0.5, 0, 2, notes))
            .Play(new Track(3).AddWide(() => Textures.Swish(0.9, 2000, 4000, random), 0.3), random).AsOneShot(0.8);

    static Track Bloom(double seconds, Wave note) => new Track(seconds).Add(note.LowPass(5000)).In(Room.Glade).AsOneShot(FlowerPeak);
}
