namespace Vardel;

/// <summary>The game's controls: talk, block, dodge and three skills, and the switch between the on-screen layouts.</summary>
public sealed class InputManagerEx : InputManager
{
    public const string TalkInputButton = "Talk";

    private const float ChangeSchemeDelay = 0.5f;

    private readonly Dictionary<AbilityType, AbilityButton> abilityButtons = [];
    private InputScheme[] schemes = [];
    private InputScheme? shownScheme;
    private InputScheme? wantedScheme;
    private Timer switchTimer;

    public InputManagerEx()
    {
        TalkButton = AddButton(TalkInputButton, Key.E);
        TalkTouchButton = new TouchButton(TalkInputButton, TalkButton, new Sprite("icons/talk")).Tip(GetTerm("TipTalk")).Inactive();
        BlockButton = AddAbility(AbilityType.Block, Key.K, PointerButton.Right);
        DodgeButton = AddAbility(AbilityType.Dodge, Key.Space);
        Skill1Button = AddAbility(AbilityType.Skill1, Key.Digit1);
        Skill2Button = AddAbility(AbilityType.Skill2, Key.Digit2);
        Skill3Button = AddAbility(AbilityType.Skill3, Key.Digit3);
    }

    /// <summary>A battle ability's place among the controls. A member's name is its button's id.</summary>
    public enum AbilityType
    {
        Block = 0,
        Dodge = 1,
        Skill1 = 2,
        Skill2 = 3,
        Skill3 = 4,
        None = 5,
    }

    /// <summary>The sets of on-screen controls.</summary>
    public enum SchemeType
    {
        Explore = 0,
        Battle = 1,
        BattleWeapon = 2,
    }

    public InputButton TalkButton { get; }

    /// <summary>Shown by the hero while there is somebody to talk to.</summary>
    public TouchButton TalkTouchButton { get; }

    public InputButton BlockButton { get; }

    public InputButton DodgeButton { get; }

    public InputButton Skill1Button { get; }

    public InputButton Skill2Button { get; }

    public InputButton Skill3Button { get; }

    /// <summary>The on-screen button of an ability, for the HUD to place and for the ability to drive.</summary>
    public AbilityButton? GetAblilityButton(AbilityType abilityType) => abilityButtons.GetValueOrDefault(abilityType);

    /// <summary>Takes the HUD's layouts, hides them all, and brings in the one to start with.</summary>
    public void InitSchemes(SchemeType defaultType, params InputScheme[] all)
    {
        (schemes, shownScheme, wantedScheme) = (all, null, null);
        Array.ForEach(all, scheme => ApplyScheme(scheme, shown: false));
        ChangeScheme(defaultType);
    }

    /// <summary>Hides the present layout and shows another a moment later. The keys work throughout.</summary>
    public void ChangeScheme(SchemeType type)
    {
        var next = GetScheme(type);
        if (next is null || ReferenceEquals(next, wantedScheme))
        {
            return;
        }

        wantedScheme = next;
        if (ReferenceEquals(next, shownScheme))
        {
            ApplyScheme(next, shown: true);
            return;
        }

        // What both layouts have stays, so that a stick or a button is not pulled from under the pointer.
        foreach (var item in shownScheme?.Items.Except(next.Items) ?? [])
        {
            item.SetActive(false);
        }

        switchTimer = new Timer(ChangeSchemeDelay);
        switchTimer.Run();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        switchTimer.Tick();
        if (switchTimer.Ready && wantedScheme is { } next)
        {
            switchTimer.Reset();
            foreach (var item in schemes.SelectMany(scheme => scheme.Items))
            {
                item.SetActive(next.Items.Contains(item));
            }

            shownScheme = next;
        }
    }

    private static void ApplyScheme(InputScheme scheme, bool shown) => Array.ForEach(scheme.Items, item => item.SetActive(shown));

    private InputScheme? GetScheme(SchemeType type) =>
        Array.Find(schemes, scheme => scheme.Type == type) ?? schemes.FirstOrDefault();

    private InputButton AddAbility(AbilityType type, Key key, PointerButton? pointerButton = null)
    {
        var input = AddButton($"{type}", key, pointerButton);
        abilityButtons[type] = new AbilityButton($"{type}", input);
        return input;
    }
}
