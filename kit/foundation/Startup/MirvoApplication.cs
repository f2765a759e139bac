namespace MirvoKit;

public static class MirvoApplication
{
    public static DevicePlatform Platform => Device.Platform;
}
