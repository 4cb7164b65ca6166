/*
 * Checks GroupFade on bare canvas groups: that the later of two overlapping requests decides the
 * end state, and which clock a fade follows.
 */
namespace Kelve.Tests.UI;

public class GroupFadeTests
{
    static CanvasGroup Group(float alpha) => new SceneObject("Group").Add<CanvasGroup>(group => group.Alpha = alpha);

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    [InlineData(false, 5)]
    public void AGroupEndsAsTheLatestRequestAsked(bool show, int framesBetween)
    {
        using var run = TestRun.Play();
        var group = Group(1);
        Action<CanvasGroup, float, bool> first = show ? GroupFade.Out : GroupFade.In, second = show ? GroupFade.In : GroupFade.Out;

        // The first fade would take 2 seconds and the second takes 0.5, so waiting 3 gives a first
        // fade that was not cancelled time to spoil the result.
        first(group, 2, false);
        run.Step(framesBetween);
        second(group, 0.5f, false);
        run.Wait(3);

        Assert.Equal((show, show, show ? 1 : 0), (group.Owner.Active, group.Interactable, group.Alpha));
    }

    [Fact]
    public void FadesGoOnWhileTheGameIsPausedUnlessTheyAskForGameTime()
    {
        using var run = TestRun.Play();
        CanvasGroup leaving = Group(0.4f), dimming = Group(1), held = Group(1), unseen = Group(0);
        Clock.Scale = 0;

        GroupFade.Out(leaving, 4);
        GroupFade.To(dimming, 0.5f, 2);
        GroupFade.Out(held, 1, gameTime: true);
        GroupFade.Out(unseen, 0.5f);
        run.Wait(1);

        // Out starts from full alpha whatever the group had: 1 - 1/4 = 0.75, not a value below
        // 0.4. The dimming group is halfway from 1 to 0.5.
        Assert.Equal(0.75f, leaving.Alpha, 0.04f);
        Assert.Equal(0.75f, dimming.Alpha, 0.04f);
        Assert.Equal(1, held.Alpha);
        // A group that is already invisible is left active, although a completed Out otherwise
        // deactivates its owner.
        Assert.True(unseen.Owner.Active);
    }
}
