/*
 * Covers two small pieces of interface: a screen that passes its visibility on to its elements,
 * and a label that shows the device identifier and can be copied to the clipboard.
 */
namespace MirvoKit.Tests;

public sealed class ScreenTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly UIRect panel = Canvas.CreateOverlay("UI").Rect;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_screen_shows_and_hides_all_its_elements()
    {
        UIElement[] elements = [panel.AddChild("Title").Add<UIElement>(), panel.AddChild("Body").Add<UIElement>()];
        var screen = panel.Add(new KUIScreen { uiElements = elements });

        screen.Show();
        Assert.All(elements, element => Assert.True(element.IsVisible));
        screen.Hide(instant: true);
        Assert.All(elements, element => Assert.False(element.IsVisible));
    }

    [Fact]
    public void The_device_identifier_gets_a_label_and_can_be_copied_from_it()
    {
        var label = panel.AddChild("Id");
        label.Add<DeviceIdentifierText>();
        // The identifier component brings the RichText that is required below, and the step lets
        // it fill in the text before the copy.
        host.Step();
        label.Add(new UITextCopier { text = label.Require<RichText>() }).CopyToClipboard();

        // Without this check, two empty strings would also count as a successful copy.
        Assert.NotEmpty(Device.Id);
        Assert.Equal(Device.Id, Device.Clipboard);
    }
}
