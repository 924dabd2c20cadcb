/*
 * Keeps each call's task in a list until DeliverReplies finds it complete, then runs its callback
 * inside that method. Nothing is handed over unless DeliverReplies is called.
 */
using Velmiora.Backend;
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>Carries requests to a backend, and hands each reply over on the game's thread in a later frame than its request.</summary>
sealed class BackendLine(IBackend backend) : IDisposable
{
    readonly List<Request> outstanding = [];

    readonly record struct Request(Task Reply, long Frame, Action Deliver);

    public string Token { get; set; } = "";

    public bool IsBusy => outstanding.Count > 0;

    public void Send<TRequest, TReply>(
        Operation<TRequest, TReply> operation, TRequest request, Action<TReply> done, Action<BackendException> failed)
    {
        // The token is read at sending, so a later change does not touch calls under way.
        var reply = backend.Call(operation, Token, request);
        outstanding.Add(new Request(reply, Stage.Current.Frame, () =>
        {
            if (reply.Exception?.InnerException is BackendException error)
                failed(error);
            else
                done(reply.GetAwaiter().GetResult());
        }));
    }

    public void DeliverReplies()
    {
        for (int i = 0; i < outstanding.Count; i++)
        {
            var request = outstanding[i];
            if (!request.Reply.IsCompleted || request.Frame == Stage.Current.Frame)
                continue;
            // Removed before delivery, since the callback may send again or read IsBusy. Stepping
            // back keeps the entry that slides into this place from being skipped.
            outstanding.RemoveAt(i--);
            request.Deliver();
        }
    }

    public void Dispose() => backend.Dispose();
}
