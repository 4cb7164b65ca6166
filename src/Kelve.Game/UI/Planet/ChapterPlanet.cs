namespace Kelve.Game.UI;

/// <summary>
/// The planet that the player turns to choose a chapter. Six chapters stand 72 degrees apart, one more than fits:
/// they live on a virtual circle of 432 degrees, and only the current chapter and its two neighbours are ever present.
/// </summary>
public sealed partial class ChapterPlanet : DevudeDidiBehaviour
{
    public const float CHAPTER_ANGLE_DELTA = 72;
    public const float CHAPTER_THRESHOLD_ANGLE = 10;

    /// <summary>The share of a step after which the planet lets go of the current chapter.</summary>
    const float LeavingBias = 0.2f;

    public Transform[] chapterTransforms = [];
    public TimeLapse[] timeLapses = [];
    public TimeLapseTerrain[] timeLapseTerrains = [];

    List<ButtonChapterPlanet> buttons = [];
    ButtonChapterPlanet? activePlanet;
    float[] chapterAngles = [];
    int targetChapterIndex;
    int activeTimeLapseTerrainIndex;
    float lastRot;
    float totalRotZ;
    float currChapterPhysicalAngle;

    public static ChapterPlanet Instance { get; private set; } = null!;

    public int currChapterIndex { get; private set; }

    /// <summary>How far the planet has turned from one chapter to the next, from 0 to 1.</summary>
    public float lerpRatio { get; private set; }

    /// <summary>A button is zooming into its level.</summary>
    public bool transitioningToLevel { get; private set; }

    float degreesInVirtualCircle => chapterTransforms.Length * CHAPTER_ANGLE_DELTA;

    public int GetCurrChapterIndex() => currChapterIndex;

    public float GetLerpRatio() => lerpRatio;

    /// <summary>A chapter's buttons fade as it turns away, and in a scripted turn show only once it has all but arrived.</summary>
    public float GetButtonAlpha(int chapterIndex) => 1 - Maths.Clamp01(DistanceTo(chapterIndex) / (transitioningToNewChapter ? 2 : 20));

    public void SetActivePlanet(ButtonChapterPlanet button)
    {
        if (HasSelectionOtherThan(button))
            activePlanet!.ClearActive();
        activePlanet = button;
    }

    public bool HasSelectionOtherThan(ButtonChapterPlanet button) => activePlanet.Exists() && activePlanet != button;

    /// <summary>Runs a button's way into its level here, where turning the button's chapter away cannot end it.</summary>
    public void PlayLevel(IEnumerator<Wait> zoomAndLoad)
    {
        transitioningToLevel = true;
        Run(TransitionToLevel(zoomAndLoad));
    }

    public bool IsNearButton(Vector3 position) => buttons.Exists(button => button.IsInView && button.IsNear(position));

    /// <summary>Puts the planet at an angle without counting the jump as a turn.</summary>
    public void ForceSetChapterRotZ(float rotZ)
    {
        transform.Angle = totalRotZ = rotZ;
        lastRot = transform.Angle;
    }

    protected override void OnCreate()
    {
        if (IsSecondTo(Instance))
        {
            gameObject.Destroy();
            return;
        }

        Instance = this;
        transform.Angle = 0;
        chapterAngles = [.. chapterTransforms.Select((_, chapter) => chapter * CHAPTER_ANGLE_DELTA)];
        buttons = Stage.FindAll<ButtonChapterPlanet>();
    }

    protected override void OnStart() => Setup();

    protected override void OnFrame()
    {
        totalRotZ += Maths.DeltaAngle(lastRot, transform.Angle);
        lastRot = transform.Angle;
        SetActiveTimeLapseTerrain();
        float steps = totalRotZ / CHAPTER_ANGLE_DELTA;
        lerpRatio = steps - MathF.Floor(steps);
        timeLapses[activeTimeLapseTerrainIndex].UpdateTimeLapse(lerpRatio);

        targetChapterIndex = IndexedMod(RoundToInt_BiasedAgainstCurr(steps));
        float distance = DistanceTo(targetChapterIndex);
        Music.Instance.DriveVolumeInChapterPlanet(targetChapterIndex, 1 - Maths.Clamp01(distance / (CHAPTER_ANGLE_DELTA / 2)));
        if (transitioningToNewChapter)
            return;

        if (distance < CHAPTER_THRESHOLD_ANGLE && targetChapterIndex != currChapterIndex)
            SetCurrChapter(true);
        if (!isDragging)
            transform.Angle = Maths.DampAngle(transform.Angle, currChapterPhysicalAngle + StepToTarget() * CHAPTER_ANGLE_DELTA, 0.2f);
    }

    int IndexedMod(int chapter) => Maths.Mod(chapter, chapterTransforms.Length);

    float DistanceTo(int chapter) => MathF.Abs(VirtualDeltaAngle(totalRotZ, chapterAngles[chapter]));

    /// <summary>The shorter way round the virtual circle.</summary>
    float VirtualDeltaAngle(float current, float target)
    {
        float ahead = Maths.Repeat(target - current, degreesInVirtualCircle);
        return ahead > degreesInVirtualCircle / 2 ? ahead - degreesInVirtualCircle : ahead;
    }

    bool IsNextInCircle(int curr, int target) => target == IndexedMod(curr + 1);

    bool IsPrevInCircle(int curr, int target) => target == IndexedMod(curr - 1);

    /// <summary>1 when the target is the next chapter in the circle, -1 when it is the previous one, else 0.</summary>
    int StepToTarget() =>
        IsNextInCircle(currChapterIndex, targetChapterIndex) ? 1 : IsPrevInCircle(currChapterIndex, targetChapterIndex) ? -1 : 0;

    int RoundToInt_BiasedAgainstCurr(float steps)
    {
        int below = (int)MathF.Floor(steps), above = (int)MathF.Ceiling(steps);
        if (IndexedMod(below) == currChapterIndex)
            return steps - below < LeavingBias ? below : below + 1;
        if (IndexedMod(above) == currChapterIndex)
            return above - steps < LeavingBias ? above : above - 1;
        return (int)MathF.Round(steps);
    }

    void SetActiveTimeLapseTerrain()
    {
        activeTimeLapseTerrainIndex = Maths.Mod((int)MathF.Floor(totalRotZ / CHAPTER_ANGLE_DELTA), timeLapseTerrains.Length);
        for (int i = 0; i < timeLapseTerrains.Length; i++)
            timeLapseTerrains[i].gameObject.Active = i == activeTimeLapseTerrainIndex;
    }

    void SetCurrChapter(bool fadein)
    {
        if (targetChapterIndex == currChapterIndex)
            currChapterPhysicalAngle = chapterAngles[currChapterIndex];
        else
            currChapterPhysicalAngle += StepToTarget() * CHAPTER_ANGLE_DELTA;
        currChapterIndex = targetChapterIndex;
        MainGUI.Instance.SetChapter(currChapterIndex, fadein);

        int next = PlaceNeighbour(1), previous = PlaceNeighbour(-1);
        for (int i = 0; i < chapterTransforms.Length; i++)
            chapterTransforms[i].Owner.Active = i == currChapterIndex || i == next || i == previous;
    }

    int PlaceNeighbour(int side)
    {
        int chapter = IndexedMod(currChapterIndex + side);
        float angle = chapterTransforms[currChapterIndex].LocalAngle - side * CHAPTER_ANGLE_DELTA;
        chapterTransforms[chapter].LocalAngle = angle;
        timeLapseTerrains[chapter].transform.LocalAngle = chapterAngles[chapter] + angle;
        return chapter;
    }

    /// <summary>A level that cannot be loaded leaves the planet as it was, so that the other buttons answer again.</summary>
    IEnumerator<Wait> TransitionToLevel(IEnumerator<Wait> zoomAndLoad)
    {
        while (zoomAndLoad.MoveNext())
            yield return zoomAndLoad.Current;
        transitioningToLevel = false;
    }
}
