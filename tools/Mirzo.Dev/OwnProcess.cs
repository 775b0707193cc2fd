using System.Diagnostics;

namespace Mirzo.Dev;

internal static class OwnProcess
{
    /// <summary>Starts this program again, with its output to be read.</summary>
    public static Process Start(params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;
}
