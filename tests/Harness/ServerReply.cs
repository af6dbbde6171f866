using System.Text;

namespace Harness;

/// <summary>What a <see cref="LoopbackServer"/> answers, and how badly.</summary>
public sealed record ServerReply(byte[] Body, int Status = 200)
{
    /// <summary>For <see cref="StallAfter"/> and <see cref="HangUpAfter"/>: before even the status is sent.</summary>
    public const int NOTHING = -1;

    /// <summary>Takes the request and says nothing until <see cref="LoopbackServer.Resume"/>.</summary>
    public static ServerReply Silence { get; } = new([]) { StallAfter = NOTHING };

    /// <summary>Closes the connection without a word: a network error.</summary>
    public static ServerReply HangUp { get; } = new([]) { HangUpAfter = NOTHING };

    /// <summary>Bytes of the body after which the server waits for <see cref="LoopbackServer.Resume"/>.</summary>
    public int? StallAfter { get; init; }

    /// <summary>Bytes of the body after which the server closes the connection.</summary>
    public int? HangUpAfter { get; init; }

    /// <summary>The length that the header claims, if it is to lie.</summary>
    public long? ClaimedLength { get; init; }

    public static ServerReply Text(string text, int status = 200) =>
        new(Encoding.UTF8.GetBytes(text), status);

    public static ServerReply Failure(int status) => Text("Something went wrong.", status);
}
