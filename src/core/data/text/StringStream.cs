using System.Text;

namespace Qelt;

/// <summary>A text sink over a string builder or a text writer, which it owns.</summary>
public struct StringStream : IDisposable
{
    private readonly Action<char, int>? m_PutChar;
    private readonly Action<string>? m_PutStr;
    private StringBuilder? m_Builder;
    private TextWriter? m_Writer;

    public StringStream(StringBuilder? builder)
    {
        m_Builder = builder;
        if (builder is null) return;
        m_PutChar = (c, n) => builder.Append(c, n);
        m_PutStr = s => builder.Append(s);
    }

    public StringStream(TextWriter? writer)
    {
        m_Writer = writer;
        if (writer is null) return;
        m_PutChar = (c, n) =>
        {
            for (var i = 0; i < n; i++) writer.Write(c);
        };
        m_PutStr = writer.Write;
    }

    public static StringStream ForBuilder() => new(RecycledStringBuilder.Borrow());

    public static StringStream ForWriter(TextWriter writer) => new(writer);

    public readonly void Put(char c, int n = 1) => m_PutChar!(c, n);

    public readonly void Put(string s) => m_PutStr!(s);

    public override readonly string ToString() => m_Builder?.ToString() ?? (m_Writer as StringWriter)?.ToString() ?? "";

    /// <summary>Gives the builder to the pool, or closes the writer.</summary>
    public void Dispose()
    {
        RecycledStringBuilder.Return(m_Builder);
        m_Writer?.Close();
        (m_Builder, m_Writer) = (null, null);
    }
}
