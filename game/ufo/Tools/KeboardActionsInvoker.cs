/*
 * Polls the keys once a frame and invokes the event of each entry whose key was just pressed, in
 * array order, so entries that share a key all fire.
 */
namespace Saucer.Game;

/// <summary>Raises events when keys go down.</summary>
public class KeboardActionsInvoker : Component
{
    public KeyboardActionData[] keyboardActions = [];

    protected override void OnFrame()
    {
        foreach (var entry in keyboardActions)
        {
            if (Input.WasPressed(entry.key))
                entry.action.Invoke();
        }
    }

    public sealed class KeyboardActionData
    {
        public Key key;
        public readonly EngineEvent action = new();
    }
}
