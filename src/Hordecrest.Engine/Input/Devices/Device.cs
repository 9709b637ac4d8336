namespace Hordecrest.Engine.Input;

/// <summary>Finds the device that was handed to the host, or a virtual one when none was.</summary>
public static class Device
{
    public static IDevice Current => Hosted<IDevice>.OrNull ?? Hosted.Shared<VirtualDevice>();
}
