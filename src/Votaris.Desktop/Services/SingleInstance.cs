using System.IO.Pipes;
using System.Net.Sockets;
using System.Text;

namespace Votaris.Desktop.Services;

/// <summary>
/// Keeps a data folder to one running game. A later start hands its link to the first through a pipe that both ends refuse to
/// share with another user.
/// </summary>
internal sealed class SingleInstance : IDisposable
{
    private const int MaxLinkBytes = 8192;
    private const PipeOptions Private = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly string name;
    private readonly Mutex claim;
    private readonly CancellationTokenSource closing = new();
    private Task listening = Task.CompletedTask;

    public SingleInstance(string dataFolder)
    {
        name = "votaris-" + Fingerprint.Of($"{Environment.UserName}\n{dataFolder}");

        // The mutex is never taken: that it exists is the claim, and the system removes it even after a crash.
        var scope = new NamedWaitHandleOptions { CurrentUserOnly = true, CurrentSessionOnly = false };
        claim = new Mutex(initiallyOwned: false, name, scope, out bool created);
        IsFirst = created;
    }

    public bool IsFirst { get; }

    /// <summary>Reports each later start, on a background thread, with its link if it had one.</summary>
    public Task Listen(Action<string?> started) => listening = Task.Run(async () =>
    {
        await using var pipe = new NamedPipeServerStream(name, PipeDirection.In, 1, PipeTransmissionMode.Byte, Private);
        while (!closing.IsCancellationRequested)
        {
            try
            {
                await pipe.WaitForConnectionAsync(closing.Token);
                await Receive(pipe, started);
            }
            catch (Exception e) when (e is OperationCanceledException or UnauthorizedAccessException)
            {
                // Another user, a caller that says nothing, or the end of the game.
            }
        }
    });

    /// <summary>
    /// False when the running game does not answer. A link too long for any game arrives cut, still too long, so that the game
    /// can refuse it.
    /// </summary>
    public bool HandOver(string? link)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(link ?? "");
        try
        {
            using var pipe = new NamedPipeClientStream(".", name, PipeDirection.Out, Private);
            pipe.Connect(Patience);
            pipe.Write(bytes, 0, Math.Min(bytes.Length, MaxLinkBytes + 1));
            return true;
        }
        catch (Exception e) when (e is TimeoutException or IOException or SocketException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        Task.WaitAny(listening);
        closing.Dispose();
        claim.Dispose();
    }

    private async Task Receive(NamedPipeServerStream pipe, Action<string?> started)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(Patience);
        try
        {
            byte[] link = new byte[MaxLinkBytes + 1];
            int length = await pipe.ReadAtLeastAsync(link, link.Length, throwOnEndOfStream: false, deadline.Token);
            started(length == 0 ? null : Encoding.UTF8.GetString(link, 0, length));
        }
        finally
        {
            pipe.Disconnect();
        }
    }
}
