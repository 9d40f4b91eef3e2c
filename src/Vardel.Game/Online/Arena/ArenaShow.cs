/*
 * Drives what surrounds a fight from two signals of the client. Until the start the onlookers wait
 * in the colours of the client's club; Begin then splits them between the two sides and sets them
 * rooting, and End poses onlookers and surviving fighters by whether their club won. ClubOf
 * decides an onlooker's side from his position and the order of the client's players.
 */
using QuennelGames;

namespace Vardel;

/// <summary>Stages a fight: the whistles, the tags and the HUD, the onlookers and the winners' celebration.</summary>
public sealed class ArenaShow(PVPClient client, ArenaHud hud, Canvas tags, IReadOnlyList<CharacterModel> onlookers) : Component
{
    private const float ConfettiHeight = 2.5f;

    private static readonly Stance[] Waiting = [Stance.Watch, Stance.Talk, Stance.Idle, Stance.Squat];
    private static readonly Stance[] Rooting = [Stance.Cheer, Stance.Clap, Stance.Jump, Stance.Sway];

    protected override void OnEnabled()
    {
        WhileEnabled(client.BattleStarted, Begin);
        WhileEnabled(client.BattleEnded, End);
        foreach (var onlooker in onlookers)
        {
            onlooker.SetupClubColors(client.Club);
            onlooker.AnimControl.Stance = Rng.Pick(Waiting);
        }
    }

    private void Begin()
    {
        SoundManager.Play(Sounds.Whistle);
        hud.Begin(client);
        // The player is tested first, since he would also match his own club and lose his gold
        // tag.
        tags.With(client.Players.Select(fighter => FighterTag.Create(
            fighter, client.Players, fighter.IsPlayer ? Theme.Gold : fighter.Club == client.Club ? Theme.Grass : Theme.Danger)));
        foreach (var onlooker in onlookers)
        {
            // An onlooker at X -3 takes the first fighter's club and one at X 3 the last one's;
            // with fewer than two fighters all take the client's club.
            onlooker.SetupClubColors(ClubOf(onlooker));
            onlooker.AnimControl.Stance = Rng.Pick(Rooting);
        }
    }

    private void End(int winners)
    {
        SoundManager.Play(client.ResultOf(winners) switch
        {
            ArenaResult.Victory => Sounds.Victory,
            ArenaResult.Draw => Sounds.WhistleFinal,
            _ => Sounds.Defeat,
        });
        foreach (var onlooker in onlookers)
        {
            // The winners are a club's server id. If it matches neither club, both halves despair.
            onlooker.AnimControl.Stance = ClubOf(onlooker).ServerId == winners ? Stance.Celebrate : Stance.Despair;
        }

        // The dead are left out, so they neither change stance nor turn.
        foreach (var fighter in client.Players.Where(fighter => !fighter.IsDead))
        {
            var won = fighter.Club.ServerId == winners;
            fighter.RestStance = won ? Stance.Celebrate : Stance.Despair;
            // Minus Z is the yard's near side, where the camera looks in over the low railing.
            fighter.Rotate(-Vector3.UnitZ);
            if (won)
            {
                Effects.Confetti.Burst(fighter.Transform.Position + (Vector3.UnitY * ConfettiHeight));
            }
        }
    }

    /// <summary>Each half of the fence belongs to the club that lines up on it.</summary>
    private ClubConfig ClubOf(CharacterModel onlooker) =>
        client.Players is [var first, .., var last] ? (onlooker.Transform.Position.X < 0 ? first : last).Club : client.Club;
}
