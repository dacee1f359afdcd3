namespace Vantorel.Core;

// Both loops block for the life of the link, so they have threads of their own rather than the pool's.
public partial class SocketClient
{
    /// <summary>Queues one payload for the sending thread and returns at once.</summary>
    public void Send(byte[] bytes)
    {
        Interlocked.Increment(ref framesSent);
        lock (sendQueue)
            sendQueue.Add(bytes);
        sendWait.Set();
    }

    /// <summary>Whether both loops have ended, waiting at most this long for each.</summary>
    public bool WaitUntilStopped(TimeSpan limit) => loops.All(loop => loop.Join(limit));

    protected void RetryDelay() => Thread.Sleep((int)(RetryInSeconds * 1000));

    private static Thread StartLoop(string direction, ThreadStart loop)
    {
        var thread = new Thread(loop) { IsBackground = true, Name = $"relay {direction}" };
        thread.Start();
        return thread;
    }

    private void StopForQuit()
    {
        Close();
        WaitUntilStopped(HandshakeTimeLimit);
    }

    private void ReceiveLoop(IDisposable firstAttempt)
    {
        bool isUp;
        using (firstAttempt)
            isUp = !isClosing && CheckConnection();

        if (!isUp && !RetryUntilConnected())
            return;

        try
        {
            while (!isClosing)
                Receive();
        }
        catch (Exception)
        {
            // The owner learns of a lost link from IsConnected.
            Close();
        }
    }

    private void SendLoop()
    {
        var batch = new List<byte[]>();
        while (!isClosing)
        {
            sendWait.Wait();
            lock (sendQueue)
            {
                batch.AddRange(sendQueue);
                sendQueue.Clear();
                sendWait.Reset();
            }

            batch.ForEach(SendBytes);
            batch.Clear();
        }

        Stage.Quitting -= StopForQuit;
    }

    private bool RetryUntilConnected()
    {
        while (Retry && !isClosing)
        {
            RetryDelay();
            if (!isClosing && CheckConnection())
                return true;
        }

        return false;
    }
}
