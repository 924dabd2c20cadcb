using System.Buffers.Binary;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Velmiora.Engine;

/// <summary>
/// What the game's build recorded of an SVG file: Skia's own serialised picture of the whole, and of its layers where the
/// game splits it into them. Reading one leaves almost nothing on the managed heap, where parsing the SVG leaves some
/// hundred times the file's size, which brought on the collections that stopped every thread in the first visits.
/// </summary>
/// <remarks>
/// A recording is read only while it is current: its stamp names <see cref="Format"/> and this version of the graphics
/// library and its SVG reader, and it is of an SVG of the same length and hash. Anything else, a picture added while
/// developing, a missing, stale or damaged recording, is parsed from the SVG as if there were none. The stamp cannot tell
/// that the game's own parse or cut of the layers changed: a test compares the build's recordings with a fresh parse,
/// pixels and layers' attributes, so that a change which forgets to raise <see cref="Format"/> fails it. The hashes
/// beside the pictures catch damage, not a recording made by hand to mislead, which reaches Skia's own reader: whoever
/// can write the content folder can replace the game's code as well, so a recording is trusted as the game's code is.
/// </remarks>
sealed class RecordedSvg
{
    /// <summary>In the content folder, beside the SVGs' folders, under the SVG's name with this extension.</summary>
    public const string Folder = "recorded";

    public const string Extension = ".rec";

    /// <summary>Raise it when the parse or the split of the layers changes what they draw, so that every picture is recorded again.</summary>
    const int Format = 1;

    static readonly byte[] Magic = "VREC"u8.ToArray();

    /// <summary>Recordings made by any other version of the library are not read: Skia reads only its own pictures safely.</summary>
    public static readonly byte[] Stamp = Encoding.UTF8.GetBytes(
        $"{Format} skia {SkiaSharpVersion.Native} {VersionOf(typeof(SKPicture))} svg {VersionOf(typeof(SKSvg))}");

    const int HashSize = SHA256.HashSizeInBytes;

    readonly string path;
    readonly string svgPath;

    /// <summary>0 until the SVG is hashed, then 1 where the recording is of it, -1 where it is not.</summary>
    int current;

    public RecordedSvg(string path, string svgPath) => (this.path, this.svgPath) = (path, svgPath);

    /// <summary>Where the recording of the content's picture <paramref name="name"/> goes, in the content folder <paramref name="root"/>.</summary>
    public static string PathOf(string root, string name) => Path.Combine(root, Folder, name + Extension);

    /// <summary>The layers as recorded, each with its element's attributes; null where they were not, or the recording is not current.</summary>
    /// <remarks>An empty list is a picture that has no layers of its own, and so is its one layer.</remarks>
    public List<Dictionary<string, string>>? Layers()
    {
        using var data = OpenCurrent(out var contents);
        return data == null ? null : contents.Layers;
    }

    /// <summary>The whole picture for <paramref name="part"/> -1, otherwise that layer; null where it is not recorded and current.</summary>
    public SKPicture? Read(int part)
    {
        using var data = OpenCurrent(out var contents);
        if (data == null || part >= contents.Pictures.Count - 1 || !contents.Intact(data.AsSpan(), part + 1))
            return null;
        var (offset, length, _) = contents.Pictures[part + 1];
        using var blob = data.Subset((ulong)offset, (ulong)length);
        return SKPicture.Deserialize(blob);
    }

    /// <summary>The recording, read whole, once it is known to be of the SVG as it is now. The SVG is hashed once, on the first read.</summary>
    SKData? OpenCurrent(out Contents contents)
    {
        contents = null!;
        if (Volatile.Read(ref current) < 0)
            return null;
        var data = ReadWhole(path);
        if (data == null)
            return null;
        var header = Header.Read(data.AsSpan());
        if (!header.Valid || !Contents.TryRead(header, data.AsSpan(), out contents))
            return Stale(data);
        if (Volatile.Read(ref current) == 0)
        {
            bool same;
            using (var svg = ReadWhole(svgPath))
                same = svg != null && header.IsOf(svg.AsSpan());
            Volatile.Write(ref current, same ? 1 : -1);
            if (!same)
                return Stale(data);
        }
        return data;
    }

    static SKData? Stale(SKData? data)
    {
        data?.Dispose();
        return null;
    }

    /// <summary>
    /// The file's bytes in memory of Skia's own, or null where it cannot be read whole. It is copied, not mapped: a file
    /// cut short while mapped would stop the game with a bus error, where one that changes its length while it is read
    /// here is taken as not there, and so not current.
    /// </summary>
    static unsafe SKData? ReadWhole(string path)
    {
        if (!File.Exists(path))
            return null;
        SKData? data = null;
        try
        {
            // No buffer of the stream's own: the bytes go straight into Skia's memory.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            long length = file.Length;
            if (length <= 0 || length > int.MaxValue)
                return null;
            data = SKData.Create(length);
            if (data == null)
                return null;
            var bytes = new Span<byte>((void*)data.Data, (int)length);
            Span<byte> past = stackalloc byte[1];
            if (file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) != bytes.Length || file.Read(past) != 0 || file.Length != length)
                return Stale(data);
            return data;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Stale(data);
        }
    }

    /// <summary>Whether the recording at <paramref name="path"/> is of this SVG, made by this build: what the build asks before recording it again.</summary>
    public static bool IsCurrent(string path, ReadOnlySpan<byte> svg)
    {
        using var data = ReadWhole(path);
        if (data == null)
            return false;
        var header = Header.Read(data.AsSpan());
        if (!header.Valid || !header.IsOf(svg) || !Contents.TryRead(header, data.AsSpan(), out var contents))
            return false;
        // A picture damaged since is made again, not left for the game to parse each time.
        for (int i = 0; i < contents.Pictures.Count; i++)
            if (!contents.Intact(data.AsSpan(), i))
                return false;
        return true;
    }

    /// <summary>
    /// Writes the recording of an SVG whose bytes are <paramref name="svg"/>: its whole picture, and its layers with their
    /// attributes where <paramref name="layers"/> is not null. Written beside and then moved into place, so that a game
    /// reading it meanwhile finds the old one or the new.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> svg, SKPicture whole, IReadOnlyList<(Dictionary<string, string> Attributes, SKPicture Picture)>? layers)
    {
        List<byte[]> pictures = [Serialise(whole), .. (layers ?? []).Select(layer => Serialise(layer.Picture))];
        using var contents = new MemoryStream();
        using (var writer = new BinaryWriter(contents, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(layers?.Count ?? -1);
            foreach (var (attributes, _) in layers ?? [])
            {
                writer.Write(attributes.Count);
                foreach (var (key, value) in attributes)
                {
                    writer.Write(key);
                    writer.Write(value);
                }
            }
            writer.Write(pictures.Count);
            foreach (byte[] picture in pictures)
            {
                writer.Write(picture.Length);
                writer.Write(SHA256.HashData(picture));
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string partial = $"{path}.{Environment.ProcessId}.partial";
        using (var file = File.Create(partial))
        using (var writer = new BinaryWriter(file))
        {
            writer.Write(Magic);
            writer.Write(Stamp.Length);
            writer.Write(Stamp);
            writer.Write((long)svg.Length);
            writer.Write(SHA256.HashData(svg));
            writer.Write((int)contents.Length);
            writer.Write(SHA256.HashData(contents.GetBuffer().AsSpan(0, (int)contents.Length)));
            writer.Write(contents.GetBuffer().AsSpan(0, (int)contents.Length));
            foreach (byte[] picture in pictures)
                writer.Write(picture);
        }
        File.Move(partial, path, overwrite: true);
    }

    static byte[] Serialise(SKPicture picture)
    {
        using var data = picture.Serialize();
        return data.ToArray();
    }

    static string VersionOf(Type type) =>
        type.Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? type.Assembly.GetName().Version?.ToString() ?? "";

    /// <summary>The magic, the stamp, the SVG's length and hash, and where the contents lie, with their hash.</summary>
    readonly ref struct Header
    {
        public long SvgLength { get; init; }

        public ReadOnlySpan<byte> SvgHash { get; init; }

        public ReadOnlySpan<byte> Contents { get; init; }

        /// <summary>Where the pictures begin.</summary>
        public int End { get; init; }

        public bool Valid { get; init; }

        /// <summary>Not <see cref="Valid"/> where the file is not a whole recording by this build.</summary>
        public static Header Read(ReadOnlySpan<byte> file)
        {
            var reader = new Reader(file);
            bool valid = reader.Bytes(Magic.Length).SequenceEqual(Magic) && reader.Bytes(reader.Int()).SequenceEqual(Stamp);
            long svgLength = reader.Long();
            var svgHash = reader.Bytes(HashSize);
            int contentsLength = reader.Int();
            var contentsHash = reader.Bytes(HashSize);
            var contents = reader.Bytes(contentsLength);
            if (!valid || !reader.Whole || !HashIs(contents, contentsHash))
                return default;
            return new() { Valid = true, SvgLength = svgLength, SvgHash = svgHash, Contents = contents, End = reader.At };
        }

        /// <summary>Whether the recording was made of an SVG of these bytes.</summary>
        public bool IsOf(ReadOnlySpan<byte> svg) => Valid && svg.Length == SvgLength && HashIs(svg, SvgHash);
    }

    /// <summary>The layers' attributes, and where each picture lies in the file with its hash: the whole first, then the layers.</summary>
    sealed class Contents
    {
        public List<Dictionary<string, string>>? Layers { get; private init; }

        public List<(int Offset, int Length, byte[] Hash)> Pictures { get; } = [];

        /// <summary>Of a <paramref name="file"/> whose <paramref name="header"/> is read and valid.</summary>
        public static bool TryRead(in Header header, ReadOnlySpan<byte> file, out Contents contents)
        {
            contents = null!;
            var reader = new Reader(header.Contents);
            int layerCount = reader.Int();
            List<Dictionary<string, string>>? layers = layerCount < 0 ? null : [];
            for (int layer = 0; layer < layerCount && reader.Whole; layer++)
            {
                int count = reader.Int();
                Dictionary<string, string> attributes = [];
                for (int i = 0; i < count && reader.Whole; i++)
                    attributes[reader.Text()] = reader.Text();
                layers!.Add(attributes);
            }
            var read = new Contents { Layers = layers };
            int pictures = reader.Int();
            if (!reader.Whole || pictures != (layers?.Count ?? 0) + 1)
                return false;
            long offset = header.End;
            for (int i = 0; i < pictures; i++)
            {
                int length = reader.Int();
                var hash = reader.Bytes(HashSize);
                if (!reader.Whole || length <= 0 || offset + length > file.Length)
                    return false;
                read.Pictures.Add(((int)offset, length, hash.ToArray()));
                offset += length;
            }
            if (offset != file.Length || reader.At != header.Contents.Length)
                return false;
            contents = read;
            return true;
        }

        /// <summary>Whether the <paramref name="index"/>th picture of the <paramref name="file"/> is as it was written.</summary>
        public bool Intact(ReadOnlySpan<byte> file, int index)
        {
            var (offset, length, hash) = Pictures[index];
            return HashIs(file.Slice(offset, length), hash);
        }
    }

    static bool HashIs(ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> hash)
    {
        Span<byte> made = stackalloc byte[HashSize];
        SHA256.HashData(bytes, made);
        return made.SequenceEqual(hash);
    }

    /// <summary>Reads what <see cref="BinaryWriter"/> wrote; past the end it reads nothing, and is no longer whole.</summary>
    ref struct Reader(ReadOnlySpan<byte> span)
    {
        readonly ReadOnlySpan<byte> span = span;

        public int At { get; private set; }

        public bool Whole { get; private set; } = true;

        public ReadOnlySpan<byte> Bytes(int length)
        {
            if (!Whole || length < 0 || length > span.Length - At)
            {
                Whole = false;
                return default;
            }
            var taken = span.Slice(At, length);
            At += length;
            return taken;
        }

        public int Int() => Bytes(sizeof(int)) is { Length: sizeof(int) } bytes ? BinaryPrimitives.ReadInt32LittleEndian(bytes) : 0;

        public long Long() => Bytes(sizeof(long)) is { Length: sizeof(long) } bytes ? BinaryPrimitives.ReadInt64LittleEndian(bytes) : 0;

        /// <summary>Its length in UTF-8, seven bits a byte, then the bytes.</summary>
        public string Text()
        {
            int length = 0;
            for (int shift = 0; Whole; shift += 7)
            {
                var part = Bytes(1);
                if (part.Length == 0 || shift > 28)
                {
                    Whole = false;
                    break;
                }
                length |= (part[0] & 0x7f) << shift;
                if (part[0] < 0x80)
                    break;
            }
            return Encoding.UTF8.GetString(Bytes(length));
        }
    }
}
