using System.Globalization;

namespace Vardel;

/// <summary>The one screen of a run that cannot start: what is wrong, what to do, and a button that quits.</summary>
public static class RefusalScreen
{
    /// <summary>Outside the game's own table of scenes, which a refused run never reaches.</summary>
    public const int SceneIndex = -2;

    private const float PanelWidth = 760;

    // The files that hold this screen's terms, which it can read alone when another file of texts is what is broken.
    private static readonly string[] OwnTexts = ["texts/refusals.json", "texts/startup.json"];

    private delegate string Term(string name, params object?[] parameters);

    public static void Build(StartupException refusal)
    {
        var term = Terms();
        var (title, text, detail) = term is null ? ("Vardel", Ui.Escape(refusal.Message), "") : Words(refusal, term);
        var quit = term is null
            ? Ui.SymbolButton(SymbolKind.Close, Application.Quit)
            : Ui.Primary(term("QuitGame"), Application.Quit);
        Ui.Canvas("Refusal", CanvasOrder.Screen,
            TitleArt.Backdrop(),
            Ui.Panel(
                    Ui.Row(Ui.Picture(new Sprite("icons/warning"), 32).Tint(Theme.Danger), Ui.Heading(title).Grow()).Gap(16),
                    Ui.Label(text),
                    Ui.Caption(detail).Plain().Visible(detail.Length > 0),
                    Ui.Row(Ui.Spacer(), quit.Named("Quit").Hotkey(Key.Enter)))
                .Gap(16).Width(PanelWidth).At(Anchor.Bottom, 0, 32));
    }

    /// <summary>The heading, the explanation with what to do, and the technical detail, from the game's texts.</summary>
    public static (string Title, string Text, string Detail) Words(StartupException refusal) =>
        Words(refusal, (name, parameters) => GetTerm(name, parameters));

    // The whole library if it can be read; else this screen's own files; else nothing, and the refusal speaks for itself.
    private static Term? Terms()
    {
        try
        {
            TextLibrary.Init();
            return (name, parameters) => GetTerm(name, parameters);
        }
        catch (ContentException)
        {
        }

        try
        {
            var own = OwnTexts.SelectMany(Content.Read<Dictionary<string, string>>).ToDictionary();
            return (name, parameters) => string.Format(CultureInfo.InvariantCulture, own.GetValueOrDefault(name, name), parameters);
        }
        catch (ContentException)
        {
            return null;
        }
    }

    private static (string, string, string) Words(StartupException refusal, Term term) => refusal switch
    {
        DataFolderException folder => ForFolder(folder, term),
        OwnServerException server => (
            term("RefusalServer"),
            server.Trouble switch
            {
                OwnServerTrouble.Database => term("RefusalServerDatabaseText", Shown(server.DatabaseFile)),
                OwnServerTrouble.Network => term("RefusalServerNetworkText"),
                _ => term("RefusalServerText"),
            },
            server.InnerException?.Message ?? ""),
        ContentException { Field: "$" } content =>
            (term("RefusalContent"), term("RefusalContentFileText", Shown($"content/{content.File}")), content.Problem),
        ContentException content => (
            term("RefusalContent"),
            term("RefusalContentFieldText", Shown($"content/{content.File}"), Shown(content.Field.TrimStart('$', '.'))),
            content.Problem),
        _ => (term("RefusalOther"), Ui.Escape(refusal.Message), ""),
    };

    private static (string, string, string) ForFolder(DataFolderException refusal, Term term)
    {
        var folder = Shown(refusal.Folder);
        return refusal.Trouble switch
        {
            DataFolderTrouble.InUse => (term("RefusalInUse"), term("RefusalInUseText", folder), ""),
            DataFolderTrouble.NoPermission => (term("RefusalNoPermission"), term("RefusalNoPermissionText", folder), ""),
            DataFolderTrouble.NoSpace => (term("RefusalNoSpace"), term("RefusalNoSpaceText", folder), ""),
            DataFolderTrouble.InTheWay when refusal.Obstacle == refusal.Folder =>
                (term("RefusalFolderIsFile"), term("RefusalFolderIsFileText", folder), ""),
            DataFolderTrouble.InTheWay => (
                term("RefusalLockIsFolder"),
                term("RefusalLockIsFolderText", folder, Shown(Path.GetFileName(refusal.Obstacle))),
                ""),
            _ => (term("RefusalUnwritable"), term("RefusalUnwritableText", folder), refusal.InnerException?.Message ?? ""),
        };
    }

    // A path is shown as it is, whatever tags its letters may look like, and in the colour of a name.
    private static string Shown(string name) => $"<color=#F5C542>{Ui.Escape(name)}</color>";
}
