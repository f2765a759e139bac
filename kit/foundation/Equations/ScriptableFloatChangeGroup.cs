/*
 * Holds a list of fixed changes together; callers apply each themselves.
 */
namespace MirvoKit;

public sealed class ScriptableFloatChangeGroup
{
    public List<ScriptableFloatChange> group = [];
}
