/*
 * Names the platforms a DeviceProfile can report, two of them mobile.
 */
namespace Sproutfort.Engine.Device;

public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    Android,
    IPhonePlayer,
}
