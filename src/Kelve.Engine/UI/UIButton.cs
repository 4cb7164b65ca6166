namespace Kelve.Engine.UI;

/// <summary>Answers to the pointer over its own rectangle and over the images inside it.</summary>
public sealed class UIButton : Component
{
    public bool Interactable = true;
    public ButtonColors Colors = ButtonColors.Default;

    /// <summary>Sent when a finger that pressed the button lifts on it.</summary>
    public MessageLink[] OnClick = [];

    public MessageLink[] OnPress = [];

    /// <summary>Sent when the finger that pressed the button lifts, wherever that is.</summary>
    public MessageLink[] OnRelease = [];

    /// <summary>Sent when the pointer leaves the button.</summary>
    public MessageLink[] OnExit = [];

    UIImage? image;
    UIGraphic? tinted;
    Color? shownTint;
    bool isHovered, isPressed;

    /// <summary>The button's face: unless set, the first image on its object or below it.</summary>
    public UIImage Image
    {
        get => (image ??= Owner.GetInChildren<UIImage>())!;
        set => tinted = image = value;
    }

    /// <summary>Whether the button and every group around it are interactable.</summary>
    public bool Answers
    {
        get
        {
            if (!Interactable || !IsRunning)
                return false;
            for (Transform? at = Transform; at is not null; at = at.Parent)
            {
                if (at.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return true;
        }
    }

    protected override void OnDisable()
    {
        isHovered = isPressed = false;
        shownTint = null;
    }

    internal void Enter() => isHovered = true;

    internal void Exit()
    {
        isHovered = false;
        if (Answers)
            Send(OnExit);
    }

    internal void Press()
    {
        isPressed = Answers;
        if (isPressed)
            Send(OnPress);
    }

    internal void Release(bool onButton)
    {
        if (!isPressed)
            return;
        isPressed = false;
        bool clicked = onButton && Answers;
        Send(OnRelease);
        if (clicked)
            Send(OnClick);
    }

    internal void ShowState(bool groupsInteractable)
    {
        // A page is locked while it fades, and its buttons should not flash their disabled colour meanwhile.
        var tint = (Interactable && !groupsInteractable ? Colors.Normal : StateColor(Interactable)) * Colors.Multiplier;
        if (tint == shownTint)
            return;

        // A button that is only words shows its state on them.
        tinted ??= (UIGraphic?)Image ?? Owner.GetInChildren<UIText>();
        tinted?.CrossFade(tint, shownTint is null ? 0 : Colors.FadeDuration);
        shownTint = tint;
    }

    Color StateColor(bool interactable) => (interactable, isPressed, isHovered) switch
    {
        (false, _, _) => Colors.Disabled,
        (_, true, true) => Colors.Pressed,
        (_, true, false) => Colors.Selected,
        (_, false, true) => Colors.Highlighted,
        _ => Colors.Normal,
    };

    static void Send(MessageLink[] links)
    {
        foreach (var link in links)
            Handlers.Call(static link => link.Send(), link);
    }
}
