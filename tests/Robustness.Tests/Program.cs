/*
 * Lets the test program be run by hand or as a child process: it either saves until it is killed
 * or repeats numbered trials, and exits with 0 only on success.
 */
using Robustness.Tests;

switch (args)
{
    case [Saver.COMMAND, var home]:
        Saver.SaveUntilKilled(new(home));
        return 0;
    case [var kind, _, ..] when Trial.Kinds.ContainsKey(kind):
        // Count runs every number, even after one has failed.
        return args[1..].Select(int.Parse).Count(number => !Trial.Run(kind, number)) == 0 ? 0 : 1;
    default:
        var kinds = string.Join(", ", Trial.Kinds.Keys);
        Console.Error.WriteLine(
            $"""
            dotnet test tests/Robustness.Tests -c Release                  about a minute
            {Effort.VARIABLE}=long dotnet test tests/Robustness.Tests -c Release  the long forms
            dotnet run --project tests/Robustness.Tests -- KIND NUMBER...  repeats trials: {kinds}
            """
        );
        return 2;
}
