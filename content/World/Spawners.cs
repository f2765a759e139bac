/*
 * Turns a RegionPlan into live spawners and enemies. Build goes through the groups, then the
 * routes, and hands each spawner to the local Add, which names it, sets its numbers and puts it on
 * a holder in the scene. The returned list pairs kinds with spawners, the form in which
 * QuestStations looks for a quest's targets; enemies are built last and are not in it.
 */
using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>Puts a region's vacuumables and enemies into the world.</summary>
internal static class Spawners
{
    public static List<(Kind Kind, TimedGroupSpawner Spawner)> Build(RegionPlan plan)
    {
        List<(Kind Kind, TimedGroupSpawner Spawner)> built = [];
        foreach (var group in plan.Groups)
        {
            var unit = UnitTemplates.Standing(group.Kind);
            // Creatures that move need no spacing. For the rest, centres 2.2 radii apart leave a
            // fifth of a radius between two units: a radius of 1 gives 2.2, and so a gap of 0.2.
            TimedGroupSpawner spawner = unit is AIVacuumable
                ? new TimedAIGroupSpawner()
                : new SpacedGroupSpawner { spacing = UnitModels.Of(group.Kind).Radius * 2.2f };
            // Bound before Add puts the spawner into the scene, so that no creature can appear
            // without its own random offset.
            if (unit is AIVacuumable)
                spawner.onUnitSpawned.Bind((Vacuumable creature) =>
                    creature.Require<Animator>().SetFloat("MoveCycleOffset", Rng.Value));
            (spawner.unitTemplate, spawner.spawnRadius) = (unit, group.Radius);
            Add(spawner, group.Kind, group.Count, plan.ToWorld(group.Place));
        }
        foreach (var route in plan.Routes)
        {
            var path = new SceneObject($"{route.Kind} route").Add(new BezierPath
            {
                Anchors = [.. route.Places.Select(place => new PathAnchor(plan.ToWorld(place, route.Height)))],
                IsClosed = true,
            });
            var spawner = new SpacedPathSpawner { unitTemplate = UnitTemplates.Driving(route.Kind), spawnPath = path };
            // The holder stands at the route's first place, but SpacedPathSpawner sets vehicles
            // along the path itself.
            Add(spawner, route.Kind, route.Count, plan.ToWorld(route.Places[0]));
        }

        foreach (var post in plan.Guards)
            EnemyBuilder.Guard(plan.Region, plan.ToWorld(post));
        foreach (var post in plan.Snipers)
            EnemyBuilder.Sniper(plan.Region, plan.ToWorld(post));
        return built;

        // Numbered within their kind, so that adding a group of another kind leaves the saved ones alone.
        void Add(TimedGroupSpawner spawner, Kind kind, int count, Vector3 place)
        {
            // The count is taken before this spawner joins the list, so the first of a kind gets
            // 1. Groups and routes share the numbering.
            spawner._id = $"{plan.Region}{kind}{built.Count(other => other.Kind == kind) + 1}";
            spawner.maxSpawnsCount = count;
            spawner.respawnTime = UnitStats.Of(kind).RespawnTime;
            var holder = new SceneObject(spawner._id) { Transform = { Position = place } };
            spawner.respawnTimer = holder.Add(new Timer { countdown = true });
            // Added last, once the id, count, respawn time and timer are set, so the spawner never
            // enters the scene half configured.
            built.Add((kind, holder.Add(spawner)));
        }
    }
}
