namespace Vardel.Engine.UI;

/// <summary>A row of icon, caption and key hint, or of any other widgets, that answers a click or a hot key.</summary>
public sealed class Button : Widget
{
    private const float Lip = 4;

    private Key hotkey;
    private Label? hint;
    private float hover;
    private float press;

    public Button(string text, ButtonStyle style) : base("Button")
    {
        Icon = new Picture().Size(28).Visible(false);
        Label = new Label().Bold().Lines(1).Centered();
        (Text, Style, HandlesPointer) = (text, style, true);
        this.Flow(Flow.Row).Justify(Align.Center).Gap(Theme.Gap).Padding(20, 0).MinHeight(Theme.ControlHeight);
        this.Rounded(Theme.ControlRadius).With(Icon, Label);
    }

    public Signal Clicked { get; } = new();

    /// <summary>The one action of the button; setting it replaces the last, where <see cref="Clicked"/> adds listeners.</summary>
    public Action? Action { get; set; }

    public Label Label { get; }

    public Picture Icon { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Visible(value.Length > 0).Text = value;
    }

    public Sprite? Sprite
    {
        get => Icon.Sprite;
        set => Icon.Visible(value is not null).Sprite = value;
    }

    public ButtonStyle Style { get; set; }

    /// <summary>Marks the chosen tab, slot or row with a bright edge.</summary>
    public bool Selected { get; set; }

    /// <summary>Whether the click sound is left out, for a button whose action has a sound of its own.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Whether the clicks that follow the first of a double click, or of a quicker row, are part of its press.</summary>
    public bool IsSinglePress { get; set; }

    protected override float DrawnAlpha => Interactable ? Alpha : Alpha * (Style.IsFlat ? Theme.DisabledAlpha : 0.6f);

    protected override Matrix3x2 ChildMotion => Matrix3x2.CreateTranslation(0, Style.IsFlat ? press : Sink - (Lip / 2));

    private ButtonStyle DrawnStyle => Interactable || Style.IsFlat ? Style : Theme.Secondary;

    private float Sink => Interactable ? press * (Lip - 1) : Lip / 2;

    public Button OnClick(Action? action)
    {
        Action = action;
        return this;
    }

    public Button Styled(ButtonStyle style)
    {
        Style = style;
        return this;
    }

    public Button WithIcon(Sprite? sprite, float size = 28)
    {
        Sprite = sprite;
        Icon.Size(size);
        return this;
    }

    /// <summary>Makes the button lower and its caption smaller, for rows and tabs.</summary>
    public Button Small()
    {
        Label.FontSize(Theme.SmallText + 1);
        return this.Padding(14, 0).MinHeight(Theme.SmallControlHeight);
    }

    /// <summary>
    /// Takes a double click as one press: for a button that buys, sells or uses something up, which a player's habit of
    /// double-clicking must not do twice. Keys press it as ever, since a held key does not repeat a press.
    /// </summary>
    public Button SinglePress()
    {
        IsSinglePress = true;
        return this;
    }

    /// <summary>Lets a key press the button while it is usable and not behind a modal view.</summary>
    public Button Hotkey(Key key, bool showHint = true)
    {
        hotkey = key;
        return showHint ? Hint(key.ToString().Replace("Digit", "").Replace("Escape", "Esc")) : this;
    }

    /// <summary>Shows a key's name without listening to the key: after the caption, or under a button that has none.</summary>
    public Button Hint(string keyName)
    {
        hint?.Destroy();
        hint = Ui.KeyCap(keyName);
        return this.With(Text.Length > 0 ? hint : hint.At(Anchor.Bottom, 0, -16).Width(hint.PreferredWidth));
    }

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        press = 1;
        if (!IsSilent)
        {
            UiSystem.Current.ControlClicked.Raise();
        }

        Action?.Invoke();
        Clicked.Raise();
    }

    protected internal override bool WantsKey(Key key) => key != Key.None && key == hotkey;

    protected internal override void OnKey(Key key) => Click();

    protected override void OnPointer(PointerEvent pointer)
    {
        if (pointer.Phase == PointerPhase.Click && (pointer.Clicks == 1 || !IsSinglePress))
        {
            Click();
        }
    }

    protected override void Tick(float seconds)
    {
        hover = Approach(hover, IsHovered ? 1 : 0, seconds);
        press = IsPressed && IsHovered ? 1 : Approach(press, 0, seconds);
        Label.Color = DrawnStyle.Text;
    }

    protected override void Draw(Painter painter)
    {
        var (body, radius, face) = (LocalRect, Surface.Radius, DrawnStyle.Face);
        face = Selected && Style.IsFlat ? Color.Lerp(Theme.Raised, Theme.Flare, 0.14f) : face;
        face = Color.Lerp(face, Color.White, hover * 0.1f);
        face = face.Darker(press * 0.12f);
        (Surface with { BorderWidth = 0 }).Draw(painter, body);
        if (!Style.IsFlat)
        {
            painter.Box(body.Inset(new Edges(0, Sink, 0, 0)), radius, face.Darker(0.32f));
            body = body.Inset(new Edges(0, Sink, 0, Lip - Sink));
        }

        painter.Box(body, radius, face.Lighter(Style.IsFlat ? 0 : 0.1f), face.Darker(Style.IsFlat ? 0 : 0.05f));
        if (Selected)
        {
            painter.Border(body, radius, 2, Theme.Flare);
        }
        else if (Surface.BorderWidth > 0)
        {
            painter.Border(body, radius, Surface.BorderWidth, Surface.Border);
        }
        else
        {
            painter.Border(body, radius, 1, Theme.Hairline.WithAlpha(Theme.Hairline.A * face.A));
        }
    }
}
