namespace Kelve.Game.Level;

/// <summary>A door that slides open and shut along its length.</summary>
public sealed class Gate : DevudeDidiBehaviour
{
    /// <summary>The share of the door that still shows when it is open.</summary>
    public const float LIP_RATIO = 0.1f;

    public bool startOpen;
    /// <summary>Opens or closes by itself once the player has planted.</summary>
    public bool toggleOnPlant;
    public float openTime = 3;
    public float closeTime = 3;
    public MOVE_TYPE moveType;
    /// <summary>The door; its local x scale is its length.</summary>
    public Transform longPiece = null!;
    /// <summary>The part that slides.</summary>
    public Transform pivot = null!;
    public Signal? onOpen;
    public Signal? onClose;
    /// <summary>A shade that shows only while the door is shut and at rest.</summary>
    public Shadow? closedHackShadow;

    float moveDist;
    float defaultVolume;
    Routine? soundRoutine;
    Routine? resetRoutine;

    public bool isOpen { get; private set; }

    public void Open()
    {
        if (isOpen)
            return;
        Slide(open: true, openTime);
        onOpen?.Invoke();
    }

    public void Close()
    {
        if (!isOpen)
            return;
        Slide(open: false, closeTime);
        onClose?.Invoke();
    }

    /// <summary>Slides back to the start in half the time and without a signal.</summary>
    public void Rewind()
    {
        // Two waits for the planting would toggle the gate twice.
        resetRoutine?.Stop();
        resetRoutine = Run(ReturnToStart());
    }

    public void PlaySound(float time)
    {
        soundRoutine?.Stop();
        soundRoutine = Run(Rumble(time));
    }

    protected override void OnCreate()
    {
        defaultVolume = audio.Volume;
        isOpen = startOpen;
        int direction = moveType switch { MOVE_TYPE.SLIDE_RIGHT => 1, MOVE_TYPE.SLIDE_LEFT => -1, _ => 0 };
        moveDist = direction * longPiece.LocalScale.X * (1 - LIP_RATIO);
        if (startOpen)
            pivot.Translate(new Vector3(moveDist, 0, 0));
    }

    protected override void OnStart()
    {
        Game.gates.Add(this);
        if (Game.saveData.zenToggle)
        {
            openTime *= 2;
            closeTime *= 2;
        }
        resetRoutine = Run(ReturnToStart());
    }

    protected override void OnDestroy() => Game.gates.RemoveSwapLast(this);

    protected override void OnFrame()
    {
        if (closedHackShadow.Exists())
            closedHackShadow.gameObject.Active = !isOpen && !Animator.IsAnimating(pivot.Owner);
    }

    void Slide(bool open, float time)
    {
        isOpen = open;
        Animator.Cancel(pivot.Owner);
        Animator.MoveLocalX(pivot.Owner, open ? moveDist : 0, time, Ease.InOutQuad);
        PlaySound(time);
    }

    IEnumerator<Wait> ReturnToStart()
    {
        if (isOpen != startOpen)
        {
            float time = startOpen ? openTime : closeTime;
            Slide(startOpen, time / 2);
            yield return Wait.Seconds(time);
        }
        if (!toggleOnPlant)
            yield break;
        while (!Player.Instance.plantedTree)
            yield return Wait.Seconds(0.1f);
        if (isOpen)
            Close();
        else
            Open();
    }

    IEnumerator<Wait> Rumble(float time)
    {
        Glissa.Stop(gameObject); // the last slide's fade would silence this one
        audio.Stop();
        audio.Volume = defaultVolume;
        audio.Play();
        yield return Wait.Seconds(time + 0.5f);
        Glissa.FadeVolume(gameObject, 0, 1);
        yield return Wait.Seconds(1);
        audio.Stop();
    }
}
