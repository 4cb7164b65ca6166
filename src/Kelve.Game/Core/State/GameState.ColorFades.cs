namespace Kelve.Game.Core;

// Every colour fade of the game runs from one list of reused records, stepped on every second frame.
public sealed partial class GameState
{
    public const int COLOR_LERPS_MAX = 1000;

    readonly List<ColorLerpInstance> activeColorLerps = new(COLOR_LERPS_MAX);
    readonly Stack<ColorLerpInstance> lerpInstancePool = new(COLOR_LERPS_MAX);

    /// <summary>Fades the object's renderer. Earlier fades of it go on, so call <see cref="StopColorLerp"/> to replace them.</summary>
    public void ColorTo(SceneObject obj, Color color, float time)
    {
        var target = RendererOf(obj);
        StartFade(obj, target?.Color ?? Color.Black, color, time).target = target;
    }

    public void ColorTo(UIText text, Color color, float time) => StartFade(text.Owner, text.Color, color, time).target = text;

    public void ColorToBranch(SceneObject obj, Color color, float time, Color32[] meshColors, MeshRenderer meshFilter, TreeBranch branch)
    {
        var fade = StartFade(obj, meshColors[0], color, time);
        fade.target = meshFilter;
        fade.branch = branch;
    }

    /// <summary>Shows <paramref name="color"/> at once and fades back to the colour that the object had.</summary>
    public void ColorFrom(SceneObject obj, Color color, float time)
    {
        if (obj.Get<SpriteRenderer>() is null && obj.Get<UIText>() is { } label)
        {
            var remembered = label.Color;
            label.Color = color;
            label.FadeColor(remembered, time); // in real time, as the UI's own fades run
        }
        else if (RendererOf(obj) is { } target)
        {
            StartFade(obj, color, target.Color, time).target = target;
            target.Color = color;
        }
    }

    /// <summary>Ends every fade of the object where it stands.</summary>
    public void StopColorLerp(SceneObject obj)
    {
        for (int i = 0; i < activeColorLerps.Count;)
        {
            if (activeColorLerps[i].obj == obj)
                EndFade(i);
            else
                i++;
        }
    }

    static Renderer? RendererOf(SceneObject obj)
    {
        var found = obj.Get<SpriteRenderer>() ?? obj.Get<Renderer>();
        if (found is null)
            Log.Error("No element to interpolate for ColorTo_Internal!");
        return found;
    }

    void InitColorLerpSystem()
    {
        while (lerpInstancePool.Count < COLOR_LERPS_MAX)
            lerpInstancePool.Push(new ColorLerpInstance());
    }

    void UpdateColorLerps()
    {
        for (int i = 0; i < activeColorLerps.Count;)
        {
            if (activeColorLerps[i].Step())
                EndFade(i);
            else
                i++;
        }
    }

    ColorLerpInstance StartFade(SceneObject obj, Color from, Color to, float time)
    {
        var fade = lerpInstancePool.TryPop(out var free) ? free : new ColorLerpInstance();
        fade.Start(obj, from, to, time);
        activeColorLerps.Add(fade);
        return fade;
    }

    void EndFade(int index)
    {
        var fade = activeColorLerps[index];
        activeColorLerps.RemoveSwapLastAt(index);

        // A parked record would otherwise keep a whole past scene from being collected.
        (fade.obj, fade.target, fade.branch) = (null, null, null);
        lerpInstancePool.Push(fade);
    }
}
