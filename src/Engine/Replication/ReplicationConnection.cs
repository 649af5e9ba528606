using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace SlotKiosk.Engine;

/// <summary>
/// One TCP peer with length-prefixed frames (a 32-bit little-endian body length, then the body). Read on the main
/// thread only when bytes are waiting, so a frame never blocks. A length outside 1..max drops the peer before
/// anything is allocated for it.
/// </summary>
internal sealed class ReplicationConnection(Socket socket, int maxFrameBytes)
{
    const int PrefixBytes = 4;

    byte[] _buffer = new byte[1024];
    int _filled;

    public NetworkPlayer Player { get; set; }

    /// <summary>Local time at which the peer arrived (a join must say hello before a deadline).</summary>
    public double OpenedAt { get; init; }

    public bool IsOpen { get; private set; } = true;

    /// <summary>Why the peer was dropped, for the log; never holds received text.</summary>
    public string? DropReason { get; private set; }

    public IPEndPoint? Remote { get; } = socket.RemoteEndPoint as IPEndPoint;

    public IPEndPoint? Local { get; } = socket.LocalEndPoint as IPEndPoint;

    /// <summary>Reads what has arrived and hands each whole frame's body to <paramref name="onFrame"/>.</summary>
    public void Pump(Action<BitStream> onFrame)
    {
        if (!IsOpen)
            return;
        try
        {
            ReceiveAndDeliver(onFrame);
        }
        catch (SocketException e)
        {
            Drop(e.SocketErrorCode.ToString());
        }
        catch (WireFormatException e)
        {
            Drop(e.Message);
        }
    }

    public void Send(BitStream body)
    {
        if (!IsOpen)
            return;
        byte[] payload = body.ToArray();
        var frame = new byte[PrefixBytes + payload.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, payload.Length);
        payload.CopyTo(frame, PrefixBytes);
        try
        {
            socket.Send(frame);
        }
        catch (SocketException e)
        {
            Drop(e.SocketErrorCode.ToString());
        }
        catch (ObjectDisposedException)
        {
            Drop("closed");
        }
    }

    public void Drop(string reason)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        DropReason = reason;
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer may already be gone; closing is all that matters.
        }
        socket.Dispose();
    }

    void ReceiveAndDeliver(Action<BitStream> onFrame)
    {
        while (IsOpen && socket.Available > 0)
        {
            if (_filled == _buffer.Length)
                Array.Resize(ref _buffer, Math.Min(_buffer.Length * 2, PrefixBytes + maxFrameBytes));
            int read = socket.Receive(_buffer, _filled, _buffer.Length - _filled, SocketFlags.None);
            if (read == 0)
            {
                Drop("closed by the peer");
                return;
            }
            _filled += read;
            DeliverFrames(onFrame);
        }
        if (IsOpen && socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0)
            Drop("closed by the peer");
    }

    void DeliverFrames(Action<BitStream> onFrame)
    {
        int start = 0;
        try
        {
            while (IsOpen && _filled - start >= PrefixBytes)
            {
                int length = BinaryPrimitives.ReadInt32LittleEndian(_buffer.AsSpan(start));
                if (length < 1 || length > maxFrameBytes)
                    throw new WireFormatException($"A frame length of {length} is outside 1..{maxFrameBytes}.");
                if (_filled - start - PrefixBytes < length)
                    break;
                int body = start + PrefixBytes;
                // Consumed before handling: a handler that throws must not see the same frame again.
                start = body + length;
                onFrame(BitStream.ForReading(_buffer, body, length));
            }
        }
        finally
        {
            if (start > 0 && IsOpen)
            {
                Buffer.BlockCopy(_buffer, start, _buffer, 0, _filled - start);
                _filled -= start;
            }
        }
    }
}
