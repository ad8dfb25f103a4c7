namespace GameClient;

public static class AsyncExt
{
    /// <summary>
    /// Hands the items to <paramref name="block"/> one at a time, each only when the one before has called its
    /// continuation, and calls <paramref name="cb"/> after the last.
    /// </summary>
    public static void ForEachAsync<T>(this IEnumerable<T> list, Action<T, Action> block, Action cb) =>
        new AsyncLoop<T>(list.GetEnumerator()).ForEach(block, cb);

    private sealed class AsyncLoop<T>(IEnumerator<T> ite)
    {
        public void ForEach(Action<T, Action> block, Action cb)
        {
            if (ite.MoveNext())
                block(ite.Current, () => ForEach(block, cb));
            else
                cb();
        }
    }
}
