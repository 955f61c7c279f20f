namespace Velmora.Engine;

/// <summary>What all sound files consist of: a heading at the margin, and the indented lines below it.</summary>
internal sealed record TextBlock(TextLine Heading, List<TextLine> Lines)
{
    public string Kind => Heading[0];

    public static List<TextBlock> Split(string file, string text)
    {
        List<TextBlock> blocks = [];
        foreach (var (index, written) in text.Split('\n').Index())
        {
            var line = new TextLine($"{file}, line {index + 1}", written.Split("//")[0]);
            if (line.Words.Count == 0)
            {
                continue;
            }

            if (char.IsWhiteSpace(written[0]))
            {
                (blocks.LastOrDefault() ?? throw line.Fault("a heading must come first")).Lines.Add(line);
            }
            else
            {
                blocks.Add(new(line, []));
            }
        }

        return blocks.Count > 0 ? blocks : throw new ContentException($"The file {file} is empty.");
    }

    /// <summary>Reads blocks that are all headed by this kind and a name of their own.</summary>
    public static Dictionary<string, T> ByName<T>(IEnumerable<TextBlock> blocks, string kind, Func<TextBlock, T> read)
    {
        Dictionary<string, T> named = [];
        foreach (var block in blocks)
        {
            if (block.Kind != kind || block.Lines.Count == 0 || !named.TryAdd(block.Heading[1], block.Heading.Complete(read(block))))
            {
                throw block.Heading.Fault($"expected '{kind}', a new name, and lines below");
            }
        }

        return named;
    }
}
