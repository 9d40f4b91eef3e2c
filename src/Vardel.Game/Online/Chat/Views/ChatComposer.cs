using QuennelGames;
using VardelFan;
using VardelFan.Common.Enums;
using VardelFan.Realtime;

namespace Vardel;

/// <summary>
/// The field and button under a chat. It keeps a text that cannot go out, and reports a refused one, and one that the link
/// took down with it before the server answered.
/// </summary>
public sealed class ChatComposer : Widget
{
    private readonly Label notice = Ui.Caption().Tint(Theme.Gold).Padding(4, 0).Visible(false);
    private readonly Button sendButton = Ui.Primary("").Named("Send").WithIcon(new Sprite("icons/send"), 26).Width(72);
    private string? refusalTerm;
    private int unanswered;

    /// <param name="operation">The operation that carries this chat's messages, whose answers the composer watches.</param>
    public ChatComposer(EOperationCode operation)
        : base("Composer")
    {
        Field = Ui.Field(GetTerm("ChatPlaceholder")).Named("Message").MaxLength(ProtocolLimits.MaxMessageLength);
        sendButton.OnClick(Send).Icon.Tint(Theme.Ink);
        this.Flow(Flow.Column).Gap(4).With(notice, Ui.Row(Field.OnSubmit(_ => Send()).Grow(), sendButton));
        Add(new AnswerWatch(this, operation));
    }

    /// <summary>Raised with the text when the player sends it; the field is empty by then.</summary>
    public Signal<string> Sent { get; } = new();

    public TextField Field { get; }

    private bool CanSend => Field.Text.Length > 0 && ServerManager.Required.IsOnline;

    protected override void Tick(float seconds)
    {
        sendButton.Interactable = CanSend;
        var term = ServerManager.Required.IsOnline ? refusalTerm : "ChatOffline";
        notice.Visible(term is not null).Text = term is null ? "" : GetTerm(term);
    }

    private void Send()
    {
        if (CanSend)
        {
            var text = Field.Text;
            Field.Text = "";
            Field.Focus();
            SoundManager.Play(Sounds.Message);
            unanswered++;
            Sent.Raise(text);
        }
    }

    /// <summary>Listens for the server's answer to a sent message.</summary>
    private sealed class AnswerWatch(ChatComposer composer, EOperationCode operation) : Component
    {
        protected override void OnCreated()
        {
            WhileAlive(ServerManager.OnResponseReceived, OnAnswer);
            WhileAlive(ServerManager.OnDisconnected, OnLinkLost);
        }

        private void OnLinkLost(VardelFanPeer peer)
        {
            if (composer.unanswered > 0)
            {
                (composer.unanswered, composer.refusalTerm) = (0, "ChatLost");
            }
        }

        private void OnAnswer(VardelFanPeer peer, OperationResponse answer)
        {
            if (answer.OperationCode == operation)
            {
                composer.unanswered = Math.Max(0, composer.unanswered - 1);
                composer.refusalTerm = answer.ReturnCode switch
                {
                    EStatusCode.Ok => null,
                    EStatusCode.Prohibition => "ChatTooFast",
                    _ => "ChatRefused",
                };
            }
        }
    }
}
