/*
 * Scans for speakers twice a second and keeps the nearest available one in NearDialog. The talk
 * button is switched each frame by HasDialog, and a press on it turns both people to each other
 * and triggers the speaker.
 */
namespace Vardel;

/// <summary>Finds the nearest person who is ready to talk, offers the talk button outside a fight, and starts the talk.</summary>
public sealed class HeroDialog(CharacterBattleMode battleMode) : CharacterAbility
{
    private const float DetectionRadius = 3;
    private const float DetectionFrequency = 0.5f;

    private readonly Collider[] detectedTargets = new Collider[5];
    private Timer timer = new(DetectionFrequency);

    /// <summary>Whom the talk button would address.</summary>
    public ICharacterAbilityCommunication? NearDialog { get; private set; }

    /// <summary>
    /// Asks the speaker again, as he may have become unavailable since the last scan.
    /// </summary>
    public bool HasDialog => !battleMode.InBattle && NearDialog is { Available: true };

    protected override void Initialization() => timer.Run();

    protected override void HandleInput(InputManager input)
    {
        if (input is not InputManagerEx { TalkButton.State: ButtonState.ButtonDown } || !HasDialog
            || NearDialog is not { } speaker)
        {
            return;
        }

        Character.LookAt(speaker.Transform);
        speaker.Transform.GameObject.Find<Character>()?.LookAt(Transform);
        speaker.Trigger();
        // Takes the button away until the next scan, which offers the speaker again only if he is
        // available.
        NearDialog = null;
        HeroEvent.Trigger(HeroEvent.Type.DialogStarted, Sibling<Hero>());
    }

    protected override void ProcessAbility()
    {
        (Character.InputManager as InputManagerEx)?.TalkTouchButton.SetActive(HasDialog);
        if (timer.Lap())
        {
            Detect();
        }
    }

    private void Detect()
    {
        var (position, best) = (Transform.Position, DetectionRadius);
        NearDialog = null;
        var count = Physics.OverlapSphere(position, DetectionRadius, detectedTargets, LayerMask.Of(Layers.Citizen));
        // Only the first count slots belong to this scan; the rest may hold earlier hits.
        foreach (var target in detectedTargets.AsSpan(0, count))
        {
            var distance = Vector3.Distance(position, target.Transform.Position);
            // Distance is measured to the target's position, so somebody whose collider reaches
            // into the sphere from 3 metres or more is passed over.
            if (distance < best && target.FindSibling<ICharacterAbilityCommunication>() is { Available: true } speaker)
            {
                (NearDialog, best) = (speaker, distance);
            }
        }
    }
}
