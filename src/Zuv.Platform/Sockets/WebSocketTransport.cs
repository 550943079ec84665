/*
 * Carries text frames over a ClientWebSocket, one Link for each connection. Run connects, starts
 * SendAll beside it and stays in ReceiveAll, so that frames go both ways at once; the loops share
 * the socket and the token that abandons them. Send merely queues, and Dispose completes the
 * queue, which lets SendAll empty it and close its side. When Run is over, its reason goes to the
 * lost callback.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Zuv.Platform;

/// <summary>Text frames over a WebSocket. All of its work is done on the thread pool.</summary>
public sealed class WebSocketTransport : ISocketTransport
{
    public ITextLink Connect(Uri address, Action<string> received, Action<string> lost) => new Link(address, received, lost);

    private sealed class Link : ITextLink
    {
        /// <summary>
        /// In bytes, summed over the parts of one message; exactly 8,388,608 still pass.
        /// </summary>
        private const int LargestFrame = 8 * 1024 * 1024;

        /// <summary>How long a closing link waits for its last frames to leave and for the server's farewell.</summary>
        private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(2);

        private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
        private readonly CancellationTokenSource abandoned = new();

        public Link(Uri address, Action<string> received, Action<string> lost) => Task.Run(async () => lost(await Run(address, received)));

        /// <summary>
        /// A frame sent before the connection stands waits in the queue. One sent after Dispose, or
        /// after Run has ended, is dropped, because the completed channel refuses it.
        /// </summary>
        public void Send(string frame) => outgoing.Writer.TryWrite(frame);

        public void Dispose()
        {
            // False if the queue was completed before, by an earlier Dispose or by the end of Run;
            // then there is nothing left to time.
            if (outgoing.Writer.TryComplete())
                abandoned.CancelAfter(ClosingTime);
        }

        private async Task<string> Run(Uri address, Action<string> received)
        {
            using var socket = new ClientWebSocket();
            socket.Options.KeepAliveInterval = TimeSpan.Zero;
            try
            {
                await socket.ConnectAsync(address, abandoned.Token);
                // Not awaited, so that receiving begins at once. SendAll catches its own failures.
                _ = SendAll(socket);
                await ReceiveAll(socket, received);
                return "transport close";
            }
            catch (Exception failure)
            {
                return failure.Message;
            }
            finally
            {
                // Ends the loop in SendAll, which would otherwise wait for further frames.
                outgoing.Writer.TryComplete();
            }
        }

        private async Task SendAll(ClientWebSocket socket)
        {
            try
            {
                // Each send is awaited because the socket allows only one at a time.
                await foreach (var frame in outgoing.Reader.ReadAllAsync())
                    await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, abandoned.Token);
                // Closes the sending side only; ReceiveAll reads on until the server closes too or
                // the time runs out.
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abandoned.Token);
            }
            catch (Exception)
            {
                // Ends the receiving side too, which reports the loss.
                socket.Abort();
            }
        }

        private async Task ReceiveAll(ClientWebSocket socket, Action<string> received)
        {
            var frame = new ArrayBufferWriter<byte>();
            while (await socket.ReceiveAsync(frame.GetMemory(4096), abandoned.Token) is { MessageType: not WebSocketMessageType.Close } part)
            {
                frame.Advance(part.Count);
                if (frame.WrittenCount > LargestFrame)
                    throw new InvalidDataException("The server sent a frame that is too large.");
                // Text is decoded only when whole, since a part can end in the middle of a UTF-8
                // character.
                if (!part.EndOfMessage)
                    continue;
                // Binary messages are read and dropped.
                if (part.MessageType == WebSocketMessageType.Text)
                    received(Encoding.UTF8.GetString(frame.WrittenSpan));
                frame.ResetWrittenCount();
            }
        }
    }
}
