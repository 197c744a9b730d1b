using System.Text;

namespace Qelt;

/// <summary>A string builder on loan from a small pool, until this value is disposed.</summary>
public struct RecycledStringBuilder : IDisposable
{
    private const int MIN_CAPACITY = 16;
    private const int MAX_CAPACITY = 131072;

    private static readonly StringBuilder?[] UNEMPLOYED = [new(MIN_CAPACITY), null, null, null];

    /// <summary>The highest slot that may hold a builder. All slots below it do.</summary>
    private static int s_Next;

    private StringBuilder? m_Builder;

    static RecycledStringBuilder() => App.LowMemory += OnLowMemory;

    public RecycledStringBuilder(out StringBuilder bob) => m_Builder = bob = Borrow();

    public RecycledStringBuilder(string init, out StringBuilder bob) => m_Builder = bob = Borrow().Append(init);

    public static StringBuilder Borrow()
    {
        if (UNEMPLOYED[s_Next] is not { } bob) return new StringBuilder(MIN_CAPACITY);
        UNEMPLOYED[s_Next] = null;
        if (s_Next > 0) s_Next--;
        bob.EnsureCapacity(MIN_CAPACITY);
        return bob;
    }

    /// <summary>A full pool leaves the builder to the garbage collector.</summary>
    public static void Return(StringBuilder? bob)
    {
        if (bob is null) return;
        for (; UNEMPLOYED[s_Next] is not null; s_Next++)
        {
            if (s_Next == UNEMPLOYED.Length - 1) return;
        }

        bob.Clear();
        if (bob.Capacity > MAX_CAPACITY) bob.Capacity = MAX_CAPACITY;
        UNEMPLOYED[s_Next] = bob;
    }

    public void Dispose()
    {
        Return(m_Builder);
        m_Builder = null;
    }

    private static void OnLowMemory()
    {
        Array.Clear(UNEMPLOYED, 1, UNEMPLOYED.Length - 1);
        UNEMPLOYED[0]?.Capacity = MIN_CAPACITY;
        s_Next = 0;
    }
}
