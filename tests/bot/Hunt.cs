namespace Saucer.Bot;

/// <summary>Picks what to vacuum next, by what it is worth for the time and the room it takes, and goes after it.</summary>
internal sealed class Hunt(WorldView world, Hand hand)
{
    /// <summary>Seconds that a person takes to pick the next target.</summary>
    private const float ReactionTime = 0.35f;

    /// <summary>What filling the whole hold costs: the way to a base and back.</summary>
    private const float SecondsPerHold = 10f;

    /// <summary>A long flight is made once and then serves many captures, so little of it counts against one.</summary>
    private const float LongFlightShare = 0.2f;

    private const float FullEnough = 0.85f;
    private const float DangerousDistance = 14f;
    private const float Patience = 30f;

    /// <summary>Null when it is time to unload.</summary>
    public Vacuumable? Choose()
    {
        var cargo = UfoModules.Cargo;
        var lacking = Lacking();
        var best = world.Spawners
            .Where(spawner => world.IsOpen(spawner.Transform.Position))
            .SelectMany(spawner => spawner.Spawns)
            .Where(unit => !unit.MyHealthy.IsDead && cargo.CanAddToCargo(unit.CargoSpaceToFill))
            .MaxBy(unit => Worth(unit, lacking) / Cost(unit));
        bool nearlyFull = cargo.CurrentCargoOccupiedSpace >= cargo.CurrentCargoMaximumCapacity * FullEnough;
        return best is not null && nearlyFull && FlightTime(best) > 1.2f ? null : best;
    }

    public IEnumerable<bool> Chase(Vacuumable prey)
    {
        var hull = SceneReferencesGame.Player!.Healthy;
        var hovering = Hand.UfoPlace;
        for (float start = Clock.RealTime; Clock.RealTime < start + Patience;)
        {
            if (prey.MyHealthy.IsDead || !UfoModules.Cargo.CanAddToCargo(prey.CargoSpaceToFill) || hull.HealthFraction < 0.3f)
                yield break;
            if (Clock.RealTime < start + ReactionTime)
                hand.Steer(hovering);
            else
                hand.SteerBeam(prey.Transform.Position.XZ + Lead(prey) + Weave());
            yield return true;
        }
    }

    private static Vector2 Lead(Vacuumable prey) => prey.Transform.Forward.XZ * (prey.Get<PathFollower>()?.speed ?? 0f) * 0.2f;

    /// <summary>Under fire it circles its prey, which stays in the beam, instead of hovering.</summary>
    private Vector2 Weave()
    {
        if (!world.Enemies.Exists(enemy => Vector2.Distance(enemy.Transform.Position.XZ, Hand.UfoPlace) < DangerousDistance))
            return Vector2.Zero;
        var (sine, cosine) = MathF.SinCos(Clock.Time * 2.6f);
        return new Vector2(cosine, sine) * Upgrades.BeamRadius.Value.Value * 0.75f;
    }

    /// <summary>The resources that keep the player from an upgrade whose coins are there.</summary>
    private HashSet<Consumable> Lacking() =>
    [
        .. world.UpgradeScreen.upgrades
            .Where(stat => !stat.IsReachedMaxLevel() && stat.GetUpgradeCost().group[0].IsAffordable())
            .SelectMany(stat => stat.GetUpgradeCost().group)
            .Where(price => Owned(price.consumable) < price.changeAmount)
            .Select(price => price.consumable),
    ];

    private static float Owned(Consumable what) => what.Value + MathF.Max(0f, UfoModules.Cargo.GetConsumableAmount(what));

    private static float Worth(Vacuumable unit, HashSet<Consumable> lacking)
    {
        // What a unit of room earns at this stage of the game, as a yardstick for things that have no price.
        float going = 0.15f * MathF.Pow(PlayerLevels.Level.Value, 2f) + 3f;
        float worth = 0f;
        foreach (var resource in unit.CurrentResources)
        {
            if (resource.consumable == Currencies.Coins)
                worth += resource.changeAmount;
            else if (!Currencies.All.Contains(resource.consumable))
                worth += going * (10f + 2f * unit.CargoSpaceToFill);
            else if (lacking.Contains(resource.consumable))
                worth += going * 2f * resource.changeAmount;
            else
                worth += resource.changeAmount;
        }
        return worth;
    }

    private static float FlightTime(Vacuumable unit) =>
        Vector2.Distance(Hand.BeamPlace, unit.Transform.Position.XZ) / Upgrades.Speed.Value.Value;

    private static float Cost(Vacuumable unit)
    {
        float flight = FlightTime(unit);
        return ReactionTime + MathF.Min(flight, 2f) + MathF.Max(flight - 2f, 0f) * LongFlightShare
            + unit.MyHealthy.CurrentHealth / Upgrades.BeamPower.Value.Value
            + SecondsPerHold * unit.CargoSpaceToFill / UfoModules.Cargo.CurrentCargoMaximumCapacity;
    }
}
