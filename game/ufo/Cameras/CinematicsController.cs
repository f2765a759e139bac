/*
 * Passes each call on to Cinematics with the scene name unchanged and keeps no state, so a scene
 * event needs only this component as its target.
 */
namespace Saucer.Game;

/// <summary>Lets scene events start and end cinematic scenes.</summary>
public class CinematicsController : Component
{
    public void StartCinematicScene(string sceneName) => Cinematics.StartCinematicScene(sceneName);

    public void StartCinematicSceneInstant(string sceneName) => Cinematics.StartCinematicSceneInstant(sceneName);

    public void EndCinematicScene(string sceneName) => Cinematics.EndCinematicScene(sceneName);

    public void EndCinematicSceneInstant(string sceneName) => Cinematics.EndCinematicSceneInstant(sceneName);
}
