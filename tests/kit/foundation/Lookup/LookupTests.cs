/*
 * Checks how components and the main camera are found, with a kit booted afresh for each test. The
 * component registry is taken through registrations, a scene change and a destroyed owner, and the
 * camera slot through a scene whose first object reads it on creation.
 */
namespace MirvoKit.Tests;

public sealed class LookupTests
{
    [Fact]
    public void A_registered_component_wins_over_the_search_until_a_scene_unloads()
    {
        using var host = KitApp.BootEmpty();
        var cow = new SceneObject("Cow");
        cow.KeepAcrossScenes();
        RoutinePlayer first = cow.Add<RoutinePlayer>(), second = cow.Add<RoutinePlayer>();

        // Second takes the type's slot, first is refused because the slot is taken, and the null
        // is refused too; the two logs expected below come from these refusals.
        cow.Add(new ComponentsRegisterer { components = [second, first, null!] });
        ComponentProvider.RegisterComponent<Component>(second);

        host.ExpectLogged("Couldn't register the component Cow (RoutinePlayer) because it was registered before.");
        host.ExpectLogged("The component you want to register is null.");
        Assert.Same(second, ComponentProvider.GetComponent<RoutinePlayer>(cow));
        Assert.Same(second, ComponentProvider.GetComponent<Component>(cow));

        // The load empties the registry although cow itself is kept, so the lookup falls back to a
        // search, which finds first.
        Scenes.Load(0);
        host.Step();
        Assert.Same(first, ComponentProvider.GetComponent<RoutinePlayer>(cow));

        ComponentProvider.RegisterComponent(first);
        cow.Destroy();
        Assert.Null(ComponentProvider.GetComponent<RoutinePlayer>(cow));
    }

    [Fact]
    public void The_camera_slot_is_filled_before_the_rest_of_the_scene_wakes_and_empties_with_the_camera()
    {
        using var host = new KitApp()
            .Scene("Level", () =>
            {
                // Early is built before the references and the camera, so it can see the camera
                // only if the slot is filled ahead of its OnCreated.
                new SceneObject("Early").Add<CameraReader>();
                new SceneObject("References").Add<SceneReferences>();
                new SceneObject("Eye").Add<Camera>();
            })
            .Scene("Empty")
            .Boot();
        Assert.Equal("Eye", Scenes.Find<CameraReader>()!.Seen?.Name);

        Scenes.Load("Empty");
        host.Step();

        Assert.Null(SceneReferences.MainCamera);
    }

    private sealed class CameraReader : Component
    {
        public Camera? Seen { get; private set; }

        protected override void OnCreated() => Seen = SceneReferences.MainCamera;
    }
}
