namespace Kelve.Game.Core;

/// <summary>
/// The base of the game's components, with short names for the singletons.
/// It keeps the neighbours that they ask for most, and looks again once one has been destroyed.
/// An accessor answers null when the object has no such component; where one is optional, ask <c>Exists()</c> first.
/// </summary>
public abstract class DevudeDidiBehaviour : Component
{
    Renderer? _renderer;
    SpriteRenderer? _spriteRenderer;
    MeshRenderer? _meshFilter;
    MeshShape? _collider;
    Shape? _collider2D;
    ParticleSystem? _particleSystem;
    SoundSource? _audio;
    Camera? _camera;
    UIText? _text;

    public SceneObject gameObject => Owner;
    public Transform transform => Owner.Transform;
    public Renderer renderer => Cached(ref _renderer);
    public SpriteRenderer spriteRenderer => Cached(ref _spriteRenderer);
    public MeshRenderer meshFilter => Cached(ref _meshFilter);
    public MeshShape collider => Cached(ref _collider);
    public Shape collider2D => Cached(ref _collider2D);
    public ParticleSystem particleSystem => Cached(ref _particleSystem);
    public SoundSource audio => Cached(ref _audio);
    public Camera camera => Cached(ref _camera);
    public UIText text => Cached(ref _text);

    protected static GameState Game => GameState.Instance;
    protected static LevelState Level => LevelState.Instance;
    protected static CameraController Cam => Level.camController;
    protected static GameGUI Hud => GameGUI.Instance;

    // A bare scene may do without these two.
    protected static GameGUI? HudIfAny => Hud.Exists() ? Hud : null;
    protected static Music? MusicIfAny => Music.Instance.Exists() ? Music.Instance : null;

    /// <summary>The rule of every singleton: the first stays for as long as it lives, and a second must remove itself.</summary>
    protected bool IsSecondTo(Component? instance) => instance.Exists() && instance != this;

    T Cached<T>(ref T? cache) where T : Component => cache.Exists() ? cache : (cache = Get<T>())!;
}
