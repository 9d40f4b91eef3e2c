/*
 * Owns the three steps and decides which one is on screen. Each panel is given the method that
 * opens the next, and the last is given ShowSkins, so the steps form a ring through Open, which
 * also sets the camera and the mates to suit the step.
 */
namespace Vardel;

/// <summary>The interface of the creation scene: three panels, shown in turn beside the hero.</summary>
public sealed class HeroCustomizationScreen : Canvas
{
    private readonly CreationYard yard;
    private readonly CreationLookPanel skinPanel;
    private readonly CreationClubPanel clubsPanel;
    private readonly CreationFinalPanel finalPanel;

    public HeroCustomizationScreen(HeroCustomization customization, CreationYard yard) : base("HeroCustomizationScreen")
    {
        this.yard = yard;
        skinPanel = new CreationLookPanel(customization, ShowClubs);
        clubsPanel = new CreationClubPanel(customization, ShowFinal);
        finalPanel = new CreationFinalPanel(customization, ShowSkins);
        this.With(
            yard.Preview.TurnedBy(new Widget("Turn hero").Fill()),
            Ui.Picture(new Sprite("brand/logo")).Size(200, 72).At(Anchor.TopLeft, 24, 20),
            skinPanel,
            clubsPanel,
            finalPanel);
        // Needs the panels to exist, as it fills the look panel and gives the preview its first
        // model, which Celebrate then poses when ShowSkins opens the step.
        skinPanel.ChangeSex(HeroData.Male);
        ShowSkins();
    }

    private void ShowSkins() => Open(skinPanel);

    private void ShowClubs() => Open(clubsPanel);

    private void ShowFinal() => Open(finalPanel);

    private void Open(View opened)
    {
        foreach (var panel in (ReadOnlySpan<View>)[skinPanel, clubsPanel, finalPanel])
        {
            panel.SetShown(panel == opened);
        }

        yard.Frame(closeUp: opened == skinPanel);
        yard.Celebrate(opened == finalPanel);
    }
}
