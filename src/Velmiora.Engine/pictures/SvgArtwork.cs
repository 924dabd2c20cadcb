using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Velmiora.Engine;

/// <summary>An SVG file, or one layer of it. The layers are the children of the group that wraps the drawing.</summary>
sealed class SvgArtwork : Artwork
{
    /// <summary>The file, or a layer's own document; read as bytes, since the parser makes its own text of them.</summary>
    readonly Func<Stream> open;
    readonly Dictionary<string, string> attributes;

    /// <summary>What the build recorded of the file, and which of it this is: -1 the whole, otherwise a layer.</summary>
    readonly RecordedSvg? stored;
    readonly int part;
    readonly Lock gate = new();
    SKPicture? recording;
    bool recorded;
    int painters;
    bool unwanted;

    SvgArtwork(string name, Vec2 size, Dictionary<string, string> attributes, Func<Stream> open, RecordedSvg? stored = null, int part = -1)
        : base(name, size)
    {
        this.attributes = attributes;
        this.open = open;
        (this.stored, this.part) = (stored, part);
    }

    /// <summary>Reads no further than the root element. Null when there is no such file.</summary>
    public static Artwork? Open(string name) => Open(name, Content.Root);

    /// <summary>From the content folder <paramref name="root"/>, where its recording is looked for too.</summary>
    internal static Artwork? Open(string name, string root)
    {
        string path = Path.Combine(root, name + ".svg");
        if (!File.Exists(path))
            return null;
        try
        {
            using var reader = XmlReader.Create(path);
            reader.MoveToContent();
            Dictionary<string, string> attributes = [];
            while (reader.MoveToNextAttribute())
                attributes[reader.Name] = reader.Value;
            var size = new Vec2(Number(attributes["width"]), Number(attributes["height"]));
            return new SvgArtwork(name, size, attributes, () => File.OpenRead(path), new RecordedSvg(RecordedSvg.PathOf(root, name), path));
        }
        catch (Exception e) when (e is XmlException or IOException or KeyNotFoundException or FormatException)
        {
            Log.Error($"Broken picture: {name}", e);
            return new BlankArtwork(name);
        }
    }

    public override string? Attribute(string attribute) => attributes.GetValueOrDefault(attribute);

    /// <summary>The root's, or a layer's own element's: what <see cref="Attribute"/> reads.</summary>
    internal Dictionary<string, string> Attributes => attributes;

    /// <summary>Reads the build's recording, or else parses the file, once, on whichever thread asks first; the others wait for it.</summary>
    public override void Prepare()
    {
        lock (gate)
            Record();
    }

    public override long RecordedBytes
    {
        get
        {
            lock (gate)
                return recording?.ApproximateBytesUsed ?? 0;
        }
    }

    /// <summary>Only between <see cref="Hold"/> and <see cref="Unhold"/>, as a raster is made.</summary>
    public override void Paint(SKCanvas canvas)
    {
        if (recording is { } picture)
            canvas.DrawPicture(picture);
    }

    /// <summary>
    /// The recording of a large picture, such as a background or a story's illustration, holds hundreds of kilobytes,
    /// and once its rasters have gone it is needed only when the picture is shown again: then it is read again, off
    /// the main thread, with the raster that it is shown from.
    /// </summary>
    public override void LetGo()
    {
        lock (gate)
        {
            if (painters > 0)
                unwanted = true;
            else
                Forget();
        }
    }

    protected override void Hold()
    {
        lock (gate)
        {
            Record();
            painters++;
            unwanted = false;
        }
    }

    protected override void Unhold()
    {
        lock (gate)
        {
            if (--painters == 0 && unwanted)
                Forget();
        }
    }

    void Record()
    {
        if (recorded)
            return;
        recording = Read();
        FromRecording = recording != null;
        (recording, recorded) = (recording ?? Parse(), true);
    }

    /// <summary>Whether the picture last read came from the build's recording, not from parsing the file.</summary>
    internal bool FromRecording { get; private set; }

    void Forget()
    {
        recording?.Dispose();
        (recording, recorded, unwanted) = (null, false, false);
    }

    /// <summary>As the build recorded them where it did; otherwise cut from the file's document.</summary>
    public override IEnumerable<Artwork> SplitLayers()
    {
        if (stored?.Layers() is { } layers)
            return layers.Count == 0 ? [this] : [.. layers.Select((own, index) => RecordedLayer(own, index))];
        return CutLayers();
    }

    /// <summary>What <see cref="SplitLayers"/> gives without the build's recording: the layers that the build records.</summary>
    internal IReadOnlyList<Artwork> CutLayers()
    {
        try
        {
            XElement root;
            using (var stream = open())
                root = XElement.Load(stream);
            if (root.Elements().Where(IsDrawn).ToList() is not [{ Name.LocalName: "g" } wrapper])
                return [this];
            return [.. wrapper.Elements().Where(IsDrawn).Select((layer, index) => Layer(root, wrapper, layer, index))];
        }
        catch (Exception e) when (e is XmlException or IOException)
        {
            Log.Error($"Broken picture: {Name}", e);
            return [new BlankArtwork(Name)];
        }
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static bool IsDrawn(XElement element) =>
        element.Name.LocalName is not ("defs" or "title" or "desc" or "clipPath" or "linearGradient" or "radialGradient");

    /// <summary>The elements elsewhere in the file that a layer refers to, directly or through one another.</summary>
    static List<XElement> Borrowed(XElement root, XElement wrapper, XElement layer)
    {
        var byId = root.Descendants().Where(element => element.Attribute("id") != null).ToLookup(element => element.Attribute("id")!.Value);
        List<XElement> borrowed = [];
        var references = new Queue<XAttribute>(layer.DescendantsAndSelf().Attributes().Concat(wrapper.Attributes()));
        while (references.TryDequeue(out var reference))
        {
            string? id = reference.Name.LocalName == "href" ? reference.Value[1..]
                : reference.Value.StartsWith("url(#", StringComparison.Ordinal) ? reference.Value[5..^1] : null;
            if (id == null || byId[id].FirstOrDefault() is not { } target
                || borrowed.Contains(target) || target.Ancestors().Contains(layer))
                continue;
            borrowed.Add(target);
            foreach (var next in target.DescendantsAndSelf().Attributes())
                references.Enqueue(next);
        }
        return borrowed;
    }

    SvgArtwork Layer(XElement root, XElement wrapper, XElement layer, int index)
    {
        var definitions = new XElement(root.Name.Namespace + "defs", Borrowed(root, wrapper, layer));
        byte[] text = Encoding.UTF8.GetBytes(new XElement(root.Name, root.Attributes(), definitions, new XElement(wrapper.Name, wrapper.Attributes(), layer))
            .ToString(SaveOptions.DisableFormatting));
        var own = layer.Attributes().Where(it => !it.IsNamespaceDeclaration).ToDictionary(it => it.Name.LocalName, it => it.Value);
        return new SvgArtwork($"{Name}#{index}", Size, own, () => new MemoryStream(text, writable: false));
    }

    /// <summary>Should its recording be unreadable after all, the layer is cut from the file as the build cut it.</summary>
    SvgArtwork RecordedLayer(Dictionary<string, string> own, int index) =>
        new($"{Name}#{index}", Size, own,
            () => CutLayers().ElementAtOrDefault(index) is SvgArtwork cut ? cut.open() : throw new XmlException("no such layer"), stored, index);

    /// <summary>The build's recording, where it is there and current.</summary>
    SKPicture? Read()
    {
        try
        {
            return stored?.Read(part);
        }
        catch (Exception e)
        {
            Log.Warning($"Unreadable recording of a picture, parsed instead: {Name}: {e.Message}");
            return null;
        }
    }

    /// <summary>The picture as the game's parser draws it from the file: what the build records.</summary>
    internal SKPicture? Parse()
    {
        try
        {
            // Recorded afresh, so that the parser's document tree can be let go. The parser is handed the file, not a string
            // of it: the string and the reading of it were some 6 % of the garbage that reading a picture leaves.
            using var svg = new SKSvg();
            using var stream = open();
            var parsed = svg.Load(stream) ?? throw new XmlException("nothing to draw");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception e)
        {
            Log.Error($"Broken picture: {Name}", e);
            return null;
        }
    }
}
