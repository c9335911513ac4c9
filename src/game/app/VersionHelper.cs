using System.Globalization;

namespace quorvel.utils;

/// <summary>The version that the player first installed, and the line that names the running one.</summary>
public static class VersionHelper
{
    private const int LeastParts = 3;

    /// <summary>At least three numbers: major, minor and patch. All are 0 before the first start.</summary>
    public static int[] GetInstallVersion()
    {
        var stored = TransactionDBManager.Instance.Statistics.Meta.InstallVersion ?? "";
        var parts = Array.ConvertAll(
            stored.Split('.', StringSplitOptions.RemoveEmptyEntries), part => int.Parse(part, CultureInfo.InvariantCulture));
        Array.Resize(ref parts, Math.Max(parts.Length, LeastParts));
        return parts;
    }

    /// <summary>As in "v1.0.0 - source(N10.0.12)": the runtime's tag follows the build without a space.</summary>
    public static string GetVersionWithBuildHashText() =>
        $"v{Application.Version} - {ClientBuildConfigManager.Instance.BuildHash}(N{Environment.Version})";
}
