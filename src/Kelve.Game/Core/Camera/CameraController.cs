/*
 * Sets up a level's camera, drives it frame by frame and gives other code its view measures.
 * OnCreate takes the camera's own size as the resting size; OnStart then finds the pan area and
 * the resting position before opening the view. OnFrame deals with panning, while OnLateFrame
 * follows the trees and then fits the backdrop to the camera's size. The fades go through the HUD
 * and do nothing in a scene without one.
 */
namespace Kelve.Game.Core;

/// <summary>A level's camera: it follows the trees, plays the opening and the win, and yields to the player's two fingers.</summary>
/// <remarks>Sizes are half the view's height in world units.</remarks>
[CreationOrder(-10)]
public sealed partial class CameraController : DevudeDidiBehaviour
{
    public const float DEFAULT_SIZE = 3.5f;
    public const float DEFAULT_BG_SIZE = 0.684f;
    public const float DEFAULT_Z = -10;
    public const float DEFAULT_ASPECT_RATIO = 0.75f;
    public const float NARROW_ASPECT_RATIO = 0.6f;
    public const float MIN_SIZE = 1.25f, MIN_SIZE_ZEN = 0.85f, MIN_SIZE_META = 0.5f;
    public const float MAX_SIZE = 8, MAX_SIZE_META = 50;

    public static bool debug;

    /// <summary>Rests half a unit lower on a portrait screen.</summary>
    public bool doCameraOffsetOnAndroid = true;

    /// <summary>The view in which the level rests.</summary>
    public float defaultSize;
    public Vector3 defaultPos;

    /// <summary>The area that panning keeps the view inside.</summary>
    public Bounds LEVEL_BOUNDS;

    /// <summary>
    /// Stays -1 unless a size is worked out for it, as OnCreate does on a narrow screen.
    /// </summary>
    float startSize = -1;

    /// <summary>The scale at which things that belong to the view, not to the world, are drawn.</summary>
    public static Vector3 GetSizeRatio()
    {
        // At size 7 on a 3:2 screen the ratio is 2, which gives (4, 2, 0): x also makes up for the
        // screen's shape.
        float ratio = Camera.Main.Size / DEFAULT_SIZE;
        return new Vector3(GetAspectRatio() / DEFAULT_ASPECT_RATIO * ratio, ratio, 0);
    }

    public static float GetDefaultSize() => DEFAULT_SIZE;

    public static float GetAspectRatio() => (float)Screen.Width / Screen.Height;

    public static bool IsNarrowAspectRatio() => GetAspectRatio() <= NARROW_ASPECT_RATIO;

    public static void FadeOutCamera(float fadeTime)
    {
        HudIfAny?.ScreenFadeOut(fadeTime);
    }

    public static void FadeInCamera(float fadeTime)
    {
        HudIfAny?.ScreenFadeIn(fadeTime);
    }

    public void ToggleDebug() => debug = !debug;

    public bool IsZoomedIn() => camera.Size < 3;

    public Bounds GetLevelBounds() => LEVEL_BOUNDS;

    /// <summary>
    /// Changes only the remembered view and does not move the camera; the z passed in gives way to
    /// DEFAULT_Z.
    /// </summary>
    public void SetDefaults(float size, Vector3 defaultPos)
    {
        defaultSize = size;
        this.defaultPos = defaultPos.WithZ(DEFAULT_Z);
    }

    public float GetMinSize()
    {
        if (Level.isMeta)
            return MIN_SIZE_META;
        // Outside zen mode a wide screen may zoom in further: the limit is 1.25 up to a square
        // screen, 0.875 at 3:2, and 0.5 from 2:1 on.
        return Game.saveData.zenToggle ? MIN_SIZE_ZEN : MIN_SIZE - 0.75f * Maths.Clamp01(GetAspectRatio() - 1);
    }

    protected override void OnCreate()
    {
        if (IsNarrowAspectRatio())
        {
            if (Level.allowAspectRatioResizePermanent)
                Level.UpdateBackgroundSize();
            // Keeps the width that a 3:4 screen would show: size 3.5 at an aspect ratio of 0.5
            // becomes 5.25.
            if (Level.allowAspectRatioResizePreview)
                startSize = camera.Size * DEFAULT_ASPECT_RATIO / GetAspectRatio();
        }
        defaultSize = camera.Size;
    }

    protected override void OnStart()
    {
        LEVEL_BOUNDS = FindLevelBounds();
        var camOriginOverride = Stage.Find<CameraOriginOverride>();
        FindRestingPlace(camOriginOverride);
        Open(camOriginOverride);
        if (!CanStartSmartCam(shouldRestartIfWonLevel: true))
            StopSmartCam();
    }

    protected override void OnFrame()
    {
        if (!CanPanZoom())
            StopPanning();
        else if (GameState.STEAM_VERSION || GameState.VENTREL_VERSION)
            PanByMouse();
    }

    protected override void OnLateFrame()
    {
        if (smartCamActive)
            FollowTrees();
        // Reads the camera's size, so it comes after the step that follows the trees.
        Level.UpdateBackgroundSize();
        CountDownToSmartCam();
    }

    static Bounds FindLevelBounds()
    {
        if (Level.isMeta && !Level.isGround)
            return Bounds.FromCorners(new Vector3(-100, -100, 0), new Vector3(100, 100, 0));

        float bottom = Level.isGround ? Level.groundPosY - 4 : -10;
        // IsLevel drops the phone suffix, so the phone variant of this level gets the higher
        // ceiling too.
        float top = KelveUtil.IsLevel("CivEnding2") ? 40 : 25;
        return Bounds.FromCorners(new Vector3(-15, bottom, 0), new Vector3(15, top, 0));
    }

    void FindRestingPlace(CameraOriginOverride? camOriginOverride)
    {
        // An override for phones only is ignored elsewhere, and the camera's own position is used.
        bool overridden = camOriginOverride is not null && (!camOriginOverride.iPhoneOnly || Util.IsPhone());
        defaultPos = (overridden ? camOriginOverride!.transform : transform).Position.WithZ(DEFAULT_Z);

        if (doCameraOffsetOnAndroid && !Game.IsWidescreen())
        {
            defaultPos.Y -= 0.5f;
            // Moves the camera itself as well, to the override's place if there is one; without
            // the offset only defaultPos is set here.
            transform.Position = defaultPos;
        }
    }
}
