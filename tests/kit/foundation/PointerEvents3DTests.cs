/*
 * Places spheres in front of a camera, moves the pointer over them and records each enter and exit
 * in one shared list. The expected strings fix the order as well as the count: the single mode
 * sends the exit before the next enter, the multiple mode the enter before the exits.
 */
namespace MirvoKit.Tests;

public sealed class PointerEvents3DTests
{
    [Theory]
    [InlineData(false, "+near -near +aside -aside")]
    [InlineData(true, "+near +behind +aside -near -behind -aside")]
    public void Objects_are_told_once_when_the_pointer_comes_and_goes(bool multiple, string expected)
    {
        using var host = KitApp.BootEmpty();
        List<string> told = [];
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.SceneObject.Add(
            new KPointerEventSystem3D { detectMultipleObjects = multiple, detectableLayers = LayerMask.Of(0) });
        Place("other layer", 0f, 3f, layer: 4);
        Place("near", 0f, 5f);
        Place("behind", 0f, 8f);
        // This sphere lies on the same line and on a detectable layer, yet even the multiple mode
        // must not report it, as two nearer ones come first.
        Place("one too many", 0f, 11f);
        Place("aside", 3f, 5f);

        host.MovePointer(Screen.Size / 2f);
        // The pointer rests for five frames, which would repeat the enters if they were sent per
        // frame.
        host.Step(5);
        host.MovePointer(camera.WorldToScreen(new Vector3(3f, 0f, 5f)).XY);
        host.MovePointer(Vector2.Zero);
        Assert.Equal(expected, string.Join(' ', told));

        void Place(string name, float x, float z, int layer = 0)
        {
            var target = new SceneObject(name) { Layer = layer, Transform = { Position = new Vector3(x, 0f, z) } };
            target.Add<SphereCollider>();
            target.Add(new Hoverable { tell = told.Add });
        }
    }

    private sealed class Hoverable : Component, IKPointerEnter, IKPointerExit
    {
        public Action<string> tell = null!;

        public void OnKPointerEnter() => tell("+" + Name);

        public void OnKPointerExit() => tell("-" + Name);
    }
}
