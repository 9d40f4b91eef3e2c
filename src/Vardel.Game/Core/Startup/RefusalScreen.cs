namespace Vardel;

/// <summary>The one screen of a run that cannot start: what is wrong, what to do, and a button that quits.</summary>
public static class RefusalScreen
{
    /// <summary>Outside the game's own table of scenes, which a refused run never reaches.</summary>
    public const int SceneIndex = -2;

    private const float PanelWidth = 760;

    public static void Build(StartupException refusal)
    {
        var (title, text, detail) = Words(refusal);
        var quit = title is null
            ? Ui.SymbolButton(SymbolKind.Close, Application.Quit)
            : Ui.Primary(GetTerm("QuitGame"), Application.Quit);
        Ui.Canvas("Refusal", CanvasOrder.Screen,
            TitleArt.Backdrop(),
            Ui.Panel(
                    Ui.Row(Ui.Picture(new Sprite("icons/warning"), 32).Tint(Theme.Danger), Ui.Heading(title ?? "Vardel").Grow())
                        .Gap(16),
                    Ui.Label(text),
                    Ui.Caption(detail).Plain().Visible(detail.Length > 0),
                    Ui.Row(Ui.Spacer(), quit.Named("Quit").Hotkey(Key.Enter)))
                .Gap(16).Width(PanelWidth).At(Anchor.Bottom, 0, 32));
    }

    /// <summary>The heading, the explanation and the technical detail; without the texts, only the detail as it stands.</summary>
    public static (string? Title, string Text, string Detail) Words(StartupException refusal)
    {
        try
        {
            TextLibrary.Init();
        }
        catch (ContentException)
        {
            return (null, Ui.Escape(refusal.Message), "");
        }

        return refusal switch
        {
            DataFolderException folder => ForFolder(folder),
            ContentException { Field: "$" } content =>
                (GetTerm("RefusalContent"), GetTerm("RefusalContentFileText", Shown($"content/{content.File}")), content.Problem),
            ContentException content => (
                GetTerm("RefusalContent"),
                GetTerm("RefusalContentFieldText", Shown($"content/{content.File}"), Shown(content.Field.TrimStart('$', '.'))),
                content.Problem),
            _ => (GetTerm("RefusalOther"), Ui.Escape(refusal.Message), ""),
        };
    }

    private static (string?, string, string) ForFolder(DataFolderException refusal)
    {
        var folder = Shown(refusal.Folder);
        return refusal.Trouble switch
        {
            DataFolderTrouble.InUse => (GetTerm("RefusalInUse"), GetTerm("RefusalInUseText", folder), ""),
            DataFolderTrouble.NoPermission => (GetTerm("RefusalNoPermission"), GetTerm("RefusalNoPermissionText", folder), ""),
            DataFolderTrouble.NoSpace => (GetTerm("RefusalNoSpace"), GetTerm("RefusalNoSpaceText", folder), ""),
            DataFolderTrouble.InTheWay when refusal.Obstacle == refusal.Folder =>
                (GetTerm("RefusalFolderIsFile"), GetTerm("RefusalFolderIsFileText", folder), ""),
            DataFolderTrouble.InTheWay => (
                GetTerm("RefusalLockIsFolder"),
                GetTerm("RefusalLockIsFolderText", folder, Shown(Path.GetFileName(refusal.Obstacle))),
                ""),
            _ => (GetTerm("RefusalUnwritable"),
                GetTerm("RefusalUnwritableText", folder, Ui.Escape(refusal.InnerException?.Message ?? "")),
                ""),
        };
    }

    // A path is shown as it is, whatever tags its letters may look like, and in the colour of a name.
    private static string Shown(string name) => $"<color=#F5C542>{Ui.Escape(name)}</color>";
}
