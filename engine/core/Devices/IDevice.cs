namespace Mirvo.Engine;

/// <summary>What a host offers of the machine it runs on.</summary>
public interface IDevice
{
    string Clipboard { get; set; }

    void OpenInBrowser(Uri address);
}

/// <summary>A device that only remembers what was asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedAddresses { get; } = [];

    public void OpenInBrowser(Uri address) => OpenedAddresses.Add(address);
}
