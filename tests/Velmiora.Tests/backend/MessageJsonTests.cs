using Velmiora.Backend;

namespace Velmiora.Tests.Backend;

public sealed class MessageJsonTests
{
    [Theory]
    [InlineData("\"")]
    [InlineData("\u0001")]
    [InlineData("あ")]
    [InlineData("😀")]
    [InlineData("x")]
    public async Task AReplyIsWrittenInPiecesAsTheWholeWouldBe(string letter)
    {
        // Values of every length that a piece can end inside of, an odd one cutting a pair of chars in two.
        var values = new Dictionary<string, string>
        {
            ["Longest"] = string.Concat(Enumerable.Repeat(letter, Limits.ValueLength / letter.Length)),
            ["Odd"] = "x" + string.Concat(Enumerable.Repeat(letter, 50_000)),
            ["Empty"] = "",
        };
        using var stream = new WritesRecorded();

        await MessageJson.WriteAsync(stream, new Entries(values), CancellationToken.None);

        Assert.Equal(MessageJson.Write(new Entries(values)), stream.ToArray());
        // Whole, the longest value of quotes would go out as six million bytes at once.
        Assert.InRange(stream.LargestWrite, 1, 256 << 10);
    }

    sealed class WritesRecorded : MemoryStream
    {
        public int LargestWrite { get; private set; }

        public override void Write(byte[] buffer, int offset, int count)
        {
            LargestWrite = Math.Max(LargestWrite, count);
            base.Write(buffer, offset, count);
        }

        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            WriteAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
        {
            Write(buffer.Span);
            return ValueTask.CompletedTask;
        }
    }
}
