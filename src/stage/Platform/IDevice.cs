namespace Staging;

/// <summary>When the application came onto the device and when it last changed; equal until its first update.</summary>
public readonly record struct InstallTimes(DateTime FirstInstallUtc, DateTime LastUpdateUtc);

/// <summary>What the operating system knows about this device and this installation.</summary>
public interface IDevice
{
    /// <summary>A number that grows with each release of the system; 0 where there is no phone system.</summary>
    int SystemVersion { get; }

    string GetAdvertisingId();

    InstallTimes GetInstallTimes();
}
