namespace nl.Orvek.Engine;

/// <summary>The rasters of one target that are alive, and the bytes of their pixels, counted on whichever thread makes or drops them.</summary>
internal sealed class RasterTally
{
    private int _count;
    private long _bytes;

    public int Count => Volatile.Read(ref _count);
    public long Bytes => Interlocked.Read(ref _bytes);

    public void Add(long bytes)
    {
        Interlocked.Increment(ref _count);
        Interlocked.Add(ref _bytes, bytes);
    }

    public void Remove(long bytes)
    {
        Interlocked.Decrement(ref _count);
        Interlocked.Add(ref _bytes, -bytes);
    }
}
