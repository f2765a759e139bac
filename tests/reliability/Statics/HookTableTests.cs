/*
 * Gathers the disagreements of all listed assemblies before asserting, so that one failure shows
 * them together, each under its assembly's name.
 */
namespace Saucer.Reliability;

public class HookTableTests
{
    [Fact]
    public void Every_layer_lists_exactly_the_hooks_and_resets_that_it_marks()
    {
        string[] disagreements =
        [
            .. StaticState.Assemblies.SelectMany(assembly =>
                HookAudit.Disagreements(assembly).Select(entry => $"{assembly.GetName().Name}: {entry}")),
        ];

        Assert.True(disagreements.Length == 0, string.Join('\n', disagreements));
    }
}
