/*
 * Runs the chat profile when "--profile-chat" is the sole argument; otherwise BenchmarkDotNet
 * picks benchmarks from the arguments.
 */
using BenchmarkDotNet.Running;

namespace Brassfinch.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["--profile-chat"])
        {
            ChatOpenProfile.Run();
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
