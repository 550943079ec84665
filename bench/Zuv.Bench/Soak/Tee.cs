/*
 * Copies console output into memory while still passing it on. Start replaces both console writers
 * with a Tee, and the two append to one buffer, so output and errors stand there in the order they
 * were written. The returned Copy gives the text so far and restores the former writers when
 * disposed.
 */
using System.Text;

namespace Zuv.Bench.Soak;

/// <summary>Keeps a copy of everything written to standard output and error, to be searched afterwards.</summary>
internal sealed class Tee : TextWriter
{
    private readonly TextWriter inner;
    private readonly StringBuilder copy;

    private Tee(TextWriter inner, StringBuilder copy) => (this.inner, this.copy) = (inner, copy);

    public override Encoding Encoding => inner.Encoding;

    public static Copy Start()
    {
        var copy = new Copy(Console.Out, Console.Error);
        Console.SetOut(new Tee(copy.Out, copy.Buffer));
        Console.SetError(new Tee(copy.Error, copy.Buffer));
        return copy;
    }

    public override void Write(char value)
    {
        // The console synchronizes each writer on its own, but both share this builder, which is
        // not thread-safe.
        lock (copy)
            copy.Append(value);
        inner.Write(value);
    }

    /// <summary>
    /// Keeps a string in one piece; the base class would send it through Write(char) one character
    /// at a time.
    /// </summary>
    public override void Write(string? value)
    {
        lock (copy)
            copy.Append(value);
        inner.Write(value);
    }

    public override void Flush() => inner.Flush();

    /// <summary>Puts the console back as it was when disposed.</summary>
    internal sealed class Copy(TextWriter output, TextWriter error) : IDisposable
    {
        public TextWriter Out => output;

        public TextWriter Error => error;

        public string Text
        {
            get
            {
                lock (Buffer)
                    return Buffer.ToString();
            }
        }

        internal StringBuilder Buffer { get; } = new();

        public void Dispose()
        {
            Console.SetOut(output);
            Console.SetError(error);
        }
    }
}
