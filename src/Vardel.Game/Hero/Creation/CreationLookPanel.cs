/*
 * Edits the look and nickname of the hero being made and has the server accept the nickname.
 * Changes go straight into HeroCustomization, whose Data is the real state; the controls only show
 * it. The constructor leaves the skin views empty, so ChangeSex has to be called once before the
 * panel is of use. Creating runs from SelectSkin through TryRegisterUser to AfterRegistration,
 * which goes on through onRegistered or shows a message and lets the player try again.
 */
using VardelFan;
using VardelFan.Common.Enums;

namespace Vardel;

/// <summary>The first step: sex, look and nickname, which the server must accept.</summary>
public sealed class CreationLookPanel : CreationPanel
{
    private readonly HeroCustomization customization;
    private readonly Action onRegistered;
    private readonly Button[] sexButtons;
    private readonly SkinView hairView = new("Hair");
    private readonly SkinView faceView = new("Face");
    private readonly SkinView beardView = new("Beard");
    private readonly TextField heroName = Ui.Field(GetTerm("CreationNickname")).MaxLength(ProtocolLimits.MaxNicknameLength);
    private readonly Button createButton = Ui.Primary(GetTerm("CreationCreate")).Named("Create").Hotkey(Key.Enter);

    public CreationLookPanel(HeroCustomization customization, Action onRegistered) : base("CreationLook", 1)
    {
        (this.customization, this.onRegistered) = (customization, onRegistered);
        // ChangeSex compares a button's position here with the sex number, so the order must match
        // the HeroData values.
        sexButtons = [SexButton("Male", "icons/male", HeroData.Male), SexButton("Female", "icons/female", HeroData.Female)];
        Body.With(
            Ui.Grid(2, sexButtons),
            Ui.Well(hairView, faceView, beardView).Gap(16).Justify(Align.Center).Padding(16).Grow(),
            Ui.Label(GetTerm("CreationNickname")).Bold(),
            heroName.OnChange(NameChanged).OnSubmit(_ => SelectSkin()).Named("Nickname"),
            Ui.Caption(GetTerm("NicknameRules", ProtocolLimits.MinNicknameLength, ProtocolLimits.MaxNicknameLength)),
            createButton.OnClick(SelectSkin));
    }

    public void ChangeSex(int index)
    {
        // Comes first because it replaces Data, and the Skin read on the next line depends on the
        // sex in it.
        customization.ChangeSex(index);
        var (data, model) = (customization.Data, customization.Skin.Model);
        heroName.Text = data.Name;
        hairView.Init(model.HairSkins, data.HairId, customization.ChangeHair);
        faceView.Init(model.HeadSkins, data.FaceId, customization.ChangeHead);
        beardView.Visible(index == HeroData.Male).Init(model.BeardSkins, data.BeardId, customization.ChangeBeard);
        foreach (var (sex, button) in sexButtons.Index())
        {
            button.Selected = sex == index;
        }
    }

    private Button SexButton(string term, string icon, int sex) =>
        Ui.Tab(GetTerm(term), () => ChangeSex(sex)).WithIcon(new Sprite(icon)).Height(Theme.ControlHeight).Named(term);

    private void NameChanged(string text)
    {
        // An emptied field leaves the last name in Data: deleting "Ivan" letter by letter ends
        // with "I" there.
        if (text.Length > 0)
        {
            customization.ChangeName(text);
        }
    }

    // The whole panel waits: the name that is saved must be the one that the server accepted.
    private void SelectSkin()
    {
        // Brings the field back in line with the name about to be sent, as the two differ when the
        // field was emptied.
        heroName.Text = customization.Data.Name;
        SetWaiting(true);
        customization.TryRegisterUser(AfterRegistration);
    }

    private void AfterRegistration(HeroCustomization.AuthorizationResult result)
    {
        // Needed on both outcomes: after a refusal to try again, and after success because the
        // last step can lead back here.
        SetWaiting(false);
        if (result == HeroCustomization.AuthorizationResult.Accepted)
        {
            onRegistered();
            return;
        }

        // Only a refusal that is about the name may blame it.
        var server = ServerManager.Required;
        // The server's status is looked at only for a refusal, as without an answer it says
        // nothing about this attempt.
        var term = result != HeroCustomization.AuthorizationResult.Refused ? "RegistrationTimeoutText"
            : server.WasRefusedForNow ? "RegistrationLaterText"
            : server.AuthorizationStatus == EStatusCode.DeviceIdIsBusy ? "RegistrationDeviceText"
            : "RegistrationText";
        GameManager_Master.Required.CallEventShowMessage(
            GetTerm("Registration"), GetTerm(term, ProtocolLimits.MinNicknameLength, ProtocolLimits.MaxNicknameLength));
    }

    private void SetWaiting(bool waiting)
    {
        Body.Interactable = !waiting;
        createButton.Enabled(!waiting).Text = GetTerm(waiting ? "CreationWaiting" : "CreationCreate");
    }
}
