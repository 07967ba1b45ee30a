namespace Pondaro.Engine;

/// <summary>A pressable element: tints its target graphic by state and raises <see cref="Clicked"/> on a click.</summary>
/// <remarks>A button under a canvas group that is not interactable is not interactable either. Pressed shows while
/// the press that began on it is held over it; the tint fades over the colours' fade time in real time.</remarks>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _inside;
    private bool _down;
    private Color _from = Color.White;
    private Color _to = Color.White;
    private float _fadeElapsed;
    private bool _snapNext = true;

    /// <summary>When false the button ignores the pointer and shows its disabled colour.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic the colours tint; null for the first graphic on the button's own object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    /// <summary>Raised on a click (a release over the button of a press that began on it and did not drag).</summary>
    public event Action? Clicked;

    /// <summary>Drops every click listener.</summary>
    public void RemoveAllClickListeners() => Clicked = null;

    /// <summary>Interactable itself and not silenced by a canvas group above.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    public SelectionState State
    {
        get
        {
            if (!IsInteractable())
                return SelectionState.Disabled;
            if (_down && _inside)
                return SelectionState.Pressed;
            if (World.Current.FindSystem<PointerInput>()?.Selected == SceneObject)
                return SelectionState.Selected;
            return _inside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    /// <summary>The graphic tinted now.</summary>
    public Graphic? Graphic => TargetGraphic ?? GetComponent<Graphic>();

    protected internal override void OnEnable() => _snapNext = true;

    protected internal override void OnDisable()
    {
        _inside = false;
        _down = false;
    }

    protected internal override void OnUpdate()
    {
        var graphic = Graphic;
        if (graphic is null)
            return;
        var target = Colors.For(State);
        var fade = Colors.FadeDuration;
        if (_snapNext || fade <= 0f)
        {
            _snapNext = false;
            _from = _to = target;
            _fadeElapsed = fade;
            graphic.Tint = target;
            return;
        }

        if (target != _to)
        {
            _from = graphic.Tint;
            _to = target;
            _fadeElapsed = 0f;
        }

        _fadeElapsed = MathF.Min(fade, _fadeElapsed + Time.UnscaledDeltaTime);
        graphic.Tint = Color.Lerp(_from, _to, _fadeElapsed / fade);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        _down = true;
        _inside = true;
    }

    public void OnPointerUp(PointerEventData eventData) => _down = false;

    public void OnPointerEnter(PointerEventData eventData) => _inside = true;

    public void OnPointerExit(PointerEventData eventData) => _inside = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
            Clicked?.Invoke();
    }
}
