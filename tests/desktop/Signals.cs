using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brimdash.Desktop.Tests;

/// <summary>Asks a process to end, where <see cref="Process.Kill()"/> would give it no chance to tidy up.</summary>
internal static class Signals
{
    private const int SigTerm = 15;

    public static void Terminate(Process process) => Assert.Equal(0, Send(process.Id, SigTerm));

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
