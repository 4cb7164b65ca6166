/*
 * Shows a hand that rises from a zone or a tree node to suggest planting there. TutorialPlant
 * picks one of two routines, which wait out the delay, check that the prompt is still wanted,
 * place the icon through ShowPlantPrompt and start a bobbing loop. The loop runs until something
 * is planted and then calls EndPlantPrompt; FadeOutPlantTutorial can cut it short. Both kinds
 * share one icon, and isTutorialPlantActive keeps a second prompt from starting while one is
 * shown.
 */
namespace Kelve.Game.UI;

// The hand that rises out of a planting place until the player plants.
public sealed partial class GameGUI
{
    const float GlowAlpha = 40 / 255f;

    public Transform gestureIconTransform = null!;
    public SpriteRenderer gestureIcon = null!;
    public SpriteRenderer gestureGlowIcon = null!;

    Routine? tutorialPlantRoutine;
    bool isTutorialPlantActive;

    public void TutorialPlant(float delay = 0, TreeNode? treeNode = null) =>
        Run(treeNode is null ? TutorialPlant_Internal(delay) : TutorialPlantTreeNode_Internal(delay, treeNode));

    public void FadeOutPlantTutorial(float time)
    {
        if (!isTutorialPlantActive)
            return;
        // The loop must stop first, or its next round would fade the icon back in.
        tutorialPlantRoutine?.Stop();
        FadeIcon(gestureIcon, 0, time);
        isTutorialPlantActive = false;
    }

    public void HidePlantTutorial() => gestureIcon.Enabled = false;

    IEnumerator<Wait> TutorialPlant_Internal(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Tested after the delay, since the player may have planted or another prompt may have
        // begun meanwhile.
        if (HasPlanted || isTutorialPlantActive || Level.zones.Count == 0)
            yield break;

        // Prefers a ground zone or the one with id 0; the count test above makes the fallback to
        // the first zone valid.
        var zone = Level.zones.Find(zone => zone.isGround || zone.id == 0) ?? Level.zones[0];
        bool isUpright = Util.Approximately(Maths.WrapAngle(zone.transform.Angle), 0, 1);
        if (!isUpright && !KelveUtil.IsLevel("Attract21"))
            yield break;
        if (!isUpright)
            gestureIcon.Transform.Angle = 180;

        bool isFirst = Game.IsFirstLevel();
        // The icon starts at top - rise and moves by rise, so it ends at top. On the first level
        // it goes from 1.1 below the zone to 0.5 above it, in other upright zones from 0.75 below
        // to the zone itself, and in a turned zone from 0.5 above down to it.
        float rise = isFirst ? 1.6f : isUpright ? 0.75f : -0.5f;
        float top = isFirst ? 0.5f : 0;
        ShowPlantPrompt(zone.transform.Position + new Vector3(Level.tutorialPlantXOffset, top - rise, 0), 0);
        if (isFirst)
        {
            gestureGlowIcon.Owner.Active = true;
            gestureGlowIcon.SetAlpha(0);
        }
        tutorialPlantRoutine = Run(BobAtZone(rise, isFirst));
    }

    IEnumerator<Wait> BobAtZone(float rise, bool isFirstLevel)
    {
        // Divides the durations of the movement: at 0.6 the rise takes about 2.67 s instead of 1.6
        // s.
        float speed = isFirstLevel ? 0.6f : 1;
        // Planting is tested at the end of a round, so a round that has begun is played out. At
        // normal speed it lasts 4.6 s, and the icon starts to fade 1.1 s into its rise.
        do
        {
            if (isFirstLevel)
                FadeIcon(gestureGlowIcon, GlowAlpha, 0.2f);
            FadeIcon(gestureIcon, 1, 0.5f / speed);
            RaisePlantIcon(rise, 1.6f / speed, Ease.InOutSine);
            yield return Wait.Seconds(0.2f / speed);
            if (isFirstLevel)
                FadeIcon(gestureGlowIcon, 0, 0.66f / speed);
            yield return Wait.Seconds(0.9f / speed);
            FadeIcon(gestureIcon, 0, 0.5f / speed);
            yield return Wait.Seconds(isFirstLevel ? 2.5f : 3.5f);
        }
        while (!HasPlanted);
        EndPlantPrompt();
    }

    IEnumerator<Wait> TutorialPlantTreeNode_Internal(float delay, TreeNode node)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (node.plantedTree || isTutorialPlantActive)
            yield break;

        var outward = Util.AngleToUnitVector(node.tutorialPlantAngle);
        // Starts 0.2 inside the node's rim: with a radius of 1, the hand begins 0.8 from the
        // centre.
        ShowPlantPrompt(node.transform.Position + outward * (node.radius - 0.2f), node.tutorialPlantAngle);
        tutorialPlantRoutine = Run(BobAtNode(node));
    }

    IEnumerator<Wait> BobAtNode(TreeNode node)
    {
        do
        {
            FadeIcon(gestureIcon, 1, 0.5f);
            RaisePlantIcon(0.4f, 1.3f, Ease.Linear);
            yield return Wait.Seconds(0.8f);
            FadeIcon(gestureIcon, 0, 0.5f);
            yield return Wait.Seconds(2.5f);
        }
        while (!node.plantedTree);
        EndPlantPrompt();
    }

    void ShowPlantPrompt(Vector3 position, float angle)
    {
        gestureIconTransform.Position = position;
        gestureIconTransform.Euler = new Vector3(0, 0, angle);
        gestureIcon.Owner.Active = true;
        isTutorialPlantActive = true;
    }

    void RaisePlantIcon(float height, float time, Ease ease)
    {
        // Each round must start from the same height, as the last one left the icon raised.
        gestureIcon.Transform.SetLocalPosY(0);
        Animator.MoveLocalY(gestureIcon.Owner, height, time, ease);
    }

    void EndPlantPrompt()
    {
        isTutorialPlantActive = false;
        gestureIcon.Owner.Active = false;
    }
}
