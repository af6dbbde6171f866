using System.Collections.Concurrent;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Harness;

/// <summary>
/// The one thread on which the tests of a process run, one after another, as the app runs on its main thread.
/// What the runner awaits comes back to it, so the thread that first draws keeps the OpenGL context to the end.
/// </summary>
public sealed class TestThread : SynchronizationContext
{
    static readonly TestThread context = new();
    static readonly BlockingCollection<(SendOrPostCallback Work, object? State)> queue = [];
    static readonly Thread thread = new(Serve) { IsBackground = true, Name = "Tests" };

    static TestThread() => thread.Start();

    public override void Post(SendOrPostCallback work, object? state) => queue.Add((work, state));

    public override void Send(SendOrPostCallback work, object? state)
    {
        if (Thread.CurrentThread == thread)
        {
            work(state);
            return;
        }

        using var done = new ManualResetEventSlim();
        Post(
            _ =>
            {
                try
                {
                    work(state);
                }
                finally
                {
                    done.Set();
                }
            },
            null
        );
        done.Wait();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Starts the work on the thread. What it leaves unhandled ends the process, as on any thread.</summary>
    static void Start(Func<Task> work) => context.Post(async _ => await work(), null);

    static void Serve()
    {
        SetSynchronizationContext(context);
        foreach (var (work, state) in queue.GetConsumingEnumerable())
            work(state);
    }

    /// <summary>Runs each test assembly of the process on the test thread.</summary>
    public sealed class Framework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
    {
        protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assembly) =>
            new Executor(assembly, SourceInformationProvider, DiagnosticMessageSink);
    }

    sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessages,
            ITestFrameworkExecutionOptions options
        ) =>
            Start(async () =>
            {
                using var runner = new XunitTestAssemblyRunner(
                    TestAssembly,
                    testCases,
                    DiagnosticMessageSink,
                    executionMessages,
                    options
                );
                await runner.RunAsync();
            });
    }
}
