using System.Buffers.Binary;

namespace Velmiora.Dev.Monkey.Journeys;

/// <summary>
/// Where each transaction ends in a save's write-ahead log, read as SQLite lays the log out: a header, then frames of a
/// page each, the last frame of a transaction marked with the size of the file after it. The log grows by whole
/// transactions, so its length after any one of them is a moment that a kill could find.
/// </summary>
static class WriteAheadLog
{
    const int HeaderSize = 32;
    const int FrameHeaderSize = 24;

    /// <returns>
    /// The log's salt, which SQLite changes when it starts the log over from its beginning, and the length of the log
    /// after each transaction written since then. Frames left from before a new start carry the old salt and end the scan.
    /// </returns>
    public static (long Salt, List<long> Ends) Read(string path)
    {
        byte[] log = File.Exists(path) ? File.ReadAllBytes(path) : [];
        if (log.Length < HeaderSize)
            return (0, []);
        int pageSize = BinaryPrimitives.ReadInt32BigEndian(log.AsSpan(8));
        // The largest page does not fit the field, which holds 1 for it.
        int frameSize = FrameHeaderSize + (pageSize == 1 ? 65536 : pageSize);
        long salt = BinaryPrimitives.ReadInt64BigEndian(log.AsSpan(16));
        List<long> ends = [];
        for (int frame = HeaderSize; frame + frameSize <= log.Length; frame += frameSize)
        {
            var header = log.AsSpan(frame, FrameHeaderSize);
            if (BinaryPrimitives.ReadInt64BigEndian(header[8..]) != salt)
                break;
            if (BinaryPrimitives.ReadInt32BigEndian(header[4..]) != 0)
                ends.Add(frame + frameSize);
        }
        return (salt, ends);
    }
}
