/*
 * Launches all children from one position, each heading turned about the world's up axis.
 */
namespace MirvoKit;

/// <summary>Fans its children out evenly to both sides of its direction.</summary>
public class ProjectilesArc : GroupedProjectiles
{
    public float angleBetweenProjectiles = 15f;
    public bool flattenYDirection = true;

    protected override void OnInitialize()
    {
        // Four children give 1.5, so turns of -22.5, -7.5, 7.5 and 22.5 degrees; one flies
        // straight.
        float middle = (projectiles.Length - 1) / 2f;
        for (int i = 0; i < projectiles.Length; i++)
        {
            var turn = Quaternion.Around(Vector3.Up, (i - middle) * angleBetweenProjectiles);
            Launch(projectiles[i], Transform.Position, turn * Heading(flattenYDirection));
        }
    }
}
