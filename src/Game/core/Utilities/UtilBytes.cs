/*
 * Packs by shifting the high part up and OR-ing in the low one; unpacks by shift and truncating
 * cast.
 */
namespace Kestrin;

/// <summary>Packing of 8- and 16-bit parts into 16- and 32-bit words and back.</summary>
public static class UtilBytes
{
    /// <summary>
    /// The ushort cast keeps a negative low part's sign bits out of the high half: (-1, 1) gives
    /// 0x0001FFFF.
    /// </summary>
    public static int MakeLong(short lowPart, short highPart) => (highPart << 16) | (ushort)lowPart;
    public static short LoWord(int dword) => unchecked((short)dword);
    public static short HiWord(int dword) => unchecked((short)(dword >> 16));
    public static short MakeWord(byte lowPart, byte highPart) => unchecked((short)((highPart << 8) | lowPart));
    public static byte LoByte(short word) => unchecked((byte)word);
    public static byte HiByte(short word) => unchecked((byte)(word >> 8));
}
