/*
 * Builds a person from a CitizenConfig: For returns a template under the config's id, whose
 * callback gives the object its layer, route, model and walker. Job then decides the rest: Employ
 * adds the offer, a sign and a radar marker, and anybody else gets a pathfinder, dialogue and a
 * patrolling brain. CitizenConfig.Create spawns from the template and calls Citizen.Init
 * afterwards.
 */
namespace Vardel;

/// <summary>What townspeople and employers are made of.</summary>
public static class CitizenTemplates
{
    private const float SignHeight = 2.3f;

    public static Template For(CitizenConfig config) => new(config.Id, person =>
    {
        person.Layer = Layers.Citizen;
        BotRoutes.Assign(person);
        person.With(
            new Citizen(CharacterModel.Create(config.Figure, person).GameObject),
            new CharacterCustomization { RandomizeOnStart = false, RandomizeHair = true, RandomizeHead = true });
        // An employer weighs 1000 to a stroller's 1, so that passers-by do not push him off his
        // post.
        var movement = Bodies.AddWalker(person, config.WalkSpeed, config.WalkSpeed, config.Job is null ? 1 : CitizenPost.Weight);
        if (config.Job is { } job)
        {
            Employ(person, job);
        }
        else
        {
            var brain = new AIBrain(new AIState("Stroll", new AIActionMovePatrol()));
            person.With(new CharacterPathfinder(movement), new CharacterDialog(), brain);
        }
    });

    private static void Employ(GameObject person, CitizenConfig.JobOffer job)
    {
        var picture = new Sprite("tasks/work");
        var sign = Ui.Glass(Ui.Picture(picture, 24), Ui.Caption(GetTerm("EmployerSign")).Bold().Tint(Theme.Text));
        var anchor = new WorldAnchor(person.Transform, SignHeight).With(sign.Flow(Flow.Row).Gap(6).Padding(10, 4));
        person.AddChild(Ui.Canvas("Work sign", CanvasOrder.World, anchor));
        person.With(
            new CharacterEmployer(job.DialogTitle, job.DialogText, job.Activity),
            new RadarMarker(Theme.Sky, picture) { ShowsWay = true });
    }
}
