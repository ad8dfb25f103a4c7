/*
 * Decodes the bytes as UTF-8 on first read, then keeps the string, without leading byte order
 * marks.
 */
using System.Text;

namespace Cubefall.Engine;

public sealed class TextFile(byte[] bytes) : Asset
{
    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
