/*
 * Checks the loading overlay, which is shown while at least one named loader is set. Each test
 * boots with its own overlay template, registered under the asset path used for it, and varies
 * only the name of the child that carries the group.
 */
namespace MirvoKit.Tests;

public sealed class LoadingOverlayTests
{
    [Fact]
    public void The_overlay_is_up_across_scenes_while_any_loader_is_set()
    {
        using var host = Boot(groupName: "UIEG");
        var group = Scenes.Find<UIElementGroup>()!;
        Assert.False(group.IsVisible);

        ScreenOverlayLoading.SetLoader("A", 5);
        ScreenOverlayLoading.SetLoader("B", 1);
        Scenes.Load(0);
        host.Step();
        ScreenOverlayLoading.RemoveLoader("B");
        // The group was found before the scene change, so being alive shows that the overlay was
        // kept and not rebuilt.
        Assert.True(group.IsAlive() && group.IsVisible);

        ScreenOverlayLoading.RemoveLoader("A");
        Assert.False(group.IsVisible);
    }

    [Fact]
    public void A_template_without_the_group_is_warned_of_and_shows_nothing()
    {
        using var host = Boot(groupName: "Other");
        ScreenOverlayLoading.SetLoader("A", 0);

        // The group exists but is not named "UIEG", so it is not recognised and stays hidden.
        host.ExpectLogged("Found an overlay panel but couldn't find a ");
        Assert.False(Scenes.Find<UIElementGroup>()!.IsVisible);
    }

    private static TestHost Boot(string groupName) => new KitApp()
        .Asset("Utilities/ScreenOverlayLoading", () => new Template(
            "Overlay", root => UIRect.Create(groupName, root.Transform).Add<UIElementGroup>()))
        .Boot();
}
