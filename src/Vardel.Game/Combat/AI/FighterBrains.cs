namespace Vardel;

/// <summary>The state graph of a fighting bot: roam, chase, square up, strike.</summary>
public static class FighterBrains
{
    private const float StrollPace = 0.6f;

    /// <summary>A chase is given up at this many times the distance at which it began.</summary>
    private const float Tenacity = 1.5f;

    // Two distances, so that a push-back or a step away does not restart the wait for the next blow.
    private const float SquareUpMetres = 2.6f;
    private const float BreakOffMetres = 3.6f;
    private const float StandOffMetres = 1.2f;
    private const float ReachMetres = 1.6f;

    /// <summary>Each bot's wait differs by up to this share, so that a gang does not strike in step.</summary>
    private const float TempoSpread = 0.3f;

    public static AIBrain Create(EnemyConfig config)
    {
        var layer = Layers.Of(config.Side);
        var alertLayer = config.Side == FighterSide.Police ? Layers.PoliceAlert : layer;
        var notice = Detect(config, config.SightMetres, Layers.Obstacles);
        var keepSight = Detect(config, config.SightMetres * Tenacity, LayerMask.None);
        var attackDelay = config.AttackDelay * Rng.Range(1 - TempoSpread, 1 + TempoSpread);
        var alive = new AIDecisionTargetIsAlive();

        var roam =
            new AIState("Roam", new AIActionResetTarget(), new AIActionChangeLayer(layer), new AIActionMovePatrol(StrollPace));
        var chase = new AIState(
            "Chase", new AIActionChangeLayer(alertLayer),
            new AIActionPathfinderToTarget3DEx { CheckDelay = 0.5f, MinDistanceToRun = 4 });
        var squareUp = new AIState("SquareUp", new AIActionSurroundTarget(StandOffMetres));
        var strike = new AIState("Strike", new AIActionStop(), new AIActionShoot3DEx(config));

        // Somebody who throws from out of sight is still within the range of a chase.
        roam.When(notice, chase).When(new AIDecisionHurt(), chase);
        if (config.Side == FighterSide.Police)
        {
            roam.When(new AIDecisionPursuitPolice(), chase);
        }

        chase.Unless(keepSight, roam).Unless(alive, roam)
            .When(new AIDecisionDistanceToTarget(Comparison.LowerOrEqual, SquareUpMetres), squareUp);
        squareUp.Unless(keepSight, roam).Unless(alive, roam)
            .When(new AIDecisionDistanceToTarget(Comparison.StrictlyGreater, BreakOffMetres), chase)
            .When(new AIDecisionNextAttack(ReachMetres, attackDelay), strike);
        strike.When(new AIDecisionWeaponIdle(), squareUp);
        return new AIBrain(roam, chase, squareUp, strike);
    }

    private static AIDecisionDetectTarget Detect(EnemyConfig config, float radius, LayerMask obstacles) =>
        config.Side == FighterSide.Police
            ? new AIDecisionDetectTargetPolice(radius, Layers.FoesOf(config.Side)) { ObstacleLayers = obstacles }
            : new AIDecisionDetectTarget(radius, Layers.FoesOf(config.Side)) { ObstacleLayers = obstacles };
}
