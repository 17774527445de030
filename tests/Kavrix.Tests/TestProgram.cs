using Kavrix.Tests.Engine.Storage;

namespace Kavrix.Tests;

/// <summary>
/// The test assembly's entry point. The test runner never calls it; tests start the assembly as a child process
/// with a command, to do something that another process must be able to kill.
/// </summary>
public static class TestProgram
{
    public static int Main(string[] args)
    {
        if (args is [SaveLoop.Command, var path])
        {
            SaveLoop.Run(path);
            return 0;
        }
        Console.Error.WriteLine("This assembly holds tests; run them with the test runner.");
        return 1;
    }
}
