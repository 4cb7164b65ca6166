namespace Kelve.Game.Core;

/// <summary>One running colour fade.</summary>
sealed class ColorLerpInstance
{
    public SceneObject? obj;

    /// <summary>A renderer or a UI text.</summary>
    public Component? target;

    /// <summary>Set when the target is a branch's mesh, which the branch colours itself.</summary>
    public TreeBranch? branch;

    Color startColor, targetColor;
    float totalTime, elapsedTime, lastUpdateTime;
    int nextUpdateFrame;

    public void Start(SceneObject owner, Color from, Color to, float time)
    {
        obj = owner;
        startColor = from;
        targetColor = to;
        totalTime = time;
        elapsedTime = 0;
        lastUpdateTime = Clock.Time;
        nextUpdateFrame = Clock.Frame + 1;
    }

    /// <summary>Advances the fade if it is due, and tells whether it has ended.</summary>
    public bool Step()
    {
        if (Clock.Frame < nextUpdateFrame)
            return false;

        elapsedTime += Clock.Time - lastUpdateTime;
        lastUpdateTime = Clock.Time;
        nextUpdateFrame = Clock.Frame + 2;

        float ratio = totalTime > 0 ? Maths.Clamp01(elapsedTime / totalTime) : 1;
        if (target.Exists())
            Apply(Color.Lerp(startColor, targetColor, ratio));
        return ratio >= 1;
    }

    void Apply(Color color)
    {
        if (branch is not null)
            branch.SetColor(color);
        else if (target is ITinted tinted)
            tinted.Color = color;
    }
}
