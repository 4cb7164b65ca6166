namespace Kelve.Game.Trees;

// The mote that a tip carries as it nears a sleeping seed.
public sealed partial class TreeBranch
{
    const float POLLEN_SOUND_DEBOUNCE = 1;

    static float lastPollenSoundTime;

    PollenEffect? pollenEffect;

    /// <summary>Whether the branch carries a mote for that zone, or without a zone any mote.</summary>
    public bool HasPollen(Zone? targetZone = null) => pollenEffect is not null && (targetZone is null || pollenEffect.myZone == targetZone);

    public void SpawnPollen(Zone targetZone)
    {
        if (HasPollen() || tree.pollenCount >= Tree.MAX_POLLEN || recycled || falling || tree.parms.pollenEffectPrefab is not { } mote)
            return;
        tree.pollenCount++;
        pollenEffect = mote.Spawn(endPos + new Vector3(Spread(0.1f), Spread(0.1f), 0));
        pollenEffect.Setup(this, targetZone);
        PlayPollenSound();
    }

    public void ReleasePollen(Zone targetZone)
    {
        if (pollenEffect is null)
            return;
        var bed = targetZone.bottomFade.Bounds;
        var target = new Vector3(Rng.Range(bed.Min.X, bed.Max.X), Rng.Range(bed.Min.Y, bed.Max.Y), 0);
        ClearPollen().Release(target, Rng.Range(3f, 4f));
    }

    public void RecyclePollen()
    {
        if (pollenEffect is not null)
            ClearPollen().RecycleMe();
    }

    PollenEffect ClearPollen()
    {
        var mote = pollenEffect!;
        pollenEffect = null;
        mote.transform.Parent = null;

        // A falling piece can outlive its tree, whose count has then started anew.
        tree.pollenCount = Math.Max(tree.pollenCount - 1, 0);
        return mote;
    }

    void PlayPollenSound()
    {
        float pause = Game.saveData.zenToggle ? 2 * POLLEN_SOUND_DEBOUNCE : POLLEN_SOUND_DEBOUNCE;
        if (Clock.Time < lastPollenSoundTime + pause || branchParms.pollenClips.Length == 0)
            return;
        lastPollenSoundTime = Clock.Time;
        Util.SetRandomSeed(Clock.Frame);
        Game.player.PlayOneShot(Rng.Pick(branchParms.pollenClips), Rng.Range(0.05f, 0.1f));
    }
}
