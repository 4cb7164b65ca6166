/*
 * Maps the name of a sound to a recipe, a function that takes a source of chance and returns a
 * Track. The table holds delegates, so a recipe runs only when its entry is called, not when the
 * table is built. A recipe that needs nothing but the random source is named directly, while one
 * that also takes notes or a number is wrapped in a lambda that fixes them. A new sound therefore
 * needs an entry here whose call yields a Track.
 */
using Kelve.Assets.Effects;

namespace Kelve.Assets;

/// <summary>Every sound of the game, by its name under content/audio.</summary>
static class SoundLibrary
{
    /// <summary>
    /// Entries are set through the indexer, so a name written twice raises no error: the later
    /// recipe replaces the earlier. Names must match exactly, case included. The three break
    /// entries share one recipe, as do the three blade cuts, so what sets them apart has to come
    /// from the Random they are given. The plant and kelve entries differ by their note: as
    /// Tuning.Step reads them, "4," is 3 - 5 = -2 and "1'" is 0 + 5 = 5.
    /// </summary>
    public static readonly Dictionary<string, Func<Random, Track>> Recipes = new()
    {
        ["music/chapter-1"] = Chapters.Dawn.Loop,
        ["music/chapter-2"] = Chapters.Moorland.Loop,
        ["music/chapter-3"] = Chapters.Underground.Loop,
        ["music/chapter-4"] = Chapters.Frost.Loop,
        ["music/chapter-5"] = Chapters.Smoke.Loop,
        ["music/chapter-6"] = Chapters.Night.Loop,
        ["music/ending"] = Finale.Ending.Loop,
        ["collapse-music"] = Finale.Collapse.Loop,
        ["collapse-loop"] = Finale.Brink.Loop,

        ["title"] = Cues.Title,
        ["intro"] = Cues.Intro,
        ["outro"] = Cues.Outro,
        ["win-1"] = random => Cues.Win("1 2 4 5 | 4+1'", "1+4", random),
        ["win-2"] = random => Cues.Win("4, 1 3 4 1' 2' | 1'+3'", "3,+1", random),
        ["win-3"] = random => Cues.Win("4 2 4 1' 2' - | 1'+4'", "1+4", random),
        ["light-shaft"] = Cues.LightShaft,
        ["zone-wake"] = Cues.ZoneWake,
        ["growth-node"] = Cues.GrowthNode,
        ["secret-node"] = Cues.SecretNode,
        ["chime"] = Cues.Chime,
        ["planet-turn"] = Cues.PlanetTurn,
        ["time-lapse"] = Cues.TimeLapse,
        ["opening-sweep"] = Cues.OpeningSweep,

        ["flower"] = TreeSounds.Flower,
        ["flower-bonus"] = TreeSounds.BonusFlower,
        ["flower-secret"] = TreeSounds.SecretFlower,
        ["petals"] = TreeSounds.Petals,
        ["plant-1"] = random => TreeSounds.Plant("1", random),
        ["plant-2"] = random => TreeSounds.Plant("4,", random),
        ["plant-3"] = random => TreeSounds.Plant("3,", random),
        ["grow-loop"] = TreeSounds.Grow,
        ["kelve-1"] = random => TreeSounds.Kelve("1'", random),
        ["kelve-2"] = random => TreeSounds.Kelve("2'", random),
        ["kelve-3"] = random => TreeSounds.Kelve("3'", random),
        ["kelve-4"] = random => TreeSounds.Kelve("4'", random),
        ["break-1"] = TreeSounds.Break,
        ["break-2"] = TreeSounds.Break,
        ["break-3"] = TreeSounds.Break,
        ["pollen-1"] = random => TreeSounds.Pollen("1 4 2 5", random),
        ["pollen-2"] = random => TreeSounds.Pollen("4 2 1' .", random),
        ["pollen-3"] = random => TreeSounds.Pollen("5, 3 1 4 3", random),

        ["wind-loop"] = random => WorldSounds.Wind(20, random),
        ["opening-wind"] = random => WorldSounds.Wind(28, random),
        ["leaves-loop"] = WorldSounds.Leaves,
        ["hum-loop"] = WorldSounds.Hum,
        ["blade-loop"] = WorldSounds.Blade,
        ["blade-cut-1"] = WorldSounds.BladeCut,
        ["blade-cut-2"] = WorldSounds.BladeCut,
        ["blade-cut-3"] = WorldSounds.BladeCut,
        ["gate"] = WorldSounds.Gate,
        ["tripwire"] = WorldSounds.Tripwire,
        ["ping"] = WorldSounds.Ping,

        ["infection-loop"] = RedSounds.Infection,
        ["antagonist"] = RedSounds.Antagonist,
        ["rumble-loop"] = RedSounds.Rumble,
        ["explosion"] = RedSounds.Explosion,
        ["explosion-long"] = RedSounds.LongExplosion,

        ["ui-button"] = InterfaceSounds.Button,
        ["ui-confirm"] = InterfaceSounds.Confirm,
        ["ui-cancel"] = InterfaceSounds.Cancel,
        ["ui-select"] = InterfaceSounds.Select,
        ["ui-camera"] = InterfaceSounds.Camera,
    };
}
