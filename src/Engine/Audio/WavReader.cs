/*
 * Decodes a WAVE file by walking its chunks from byte 12, just after the RIFF header. Read keeps
 * the fields of the format chunk until it meets a data chunk, then hands that body to Decode and
 * returns without looking further. The format must therefore come before the data, and other
 * chunks are skipped.
 */
using System.Buffers.Binary;

namespace Kestrin.Engine;

/// <summary>
/// Reads RIFF WAVE files holding 16-bit integer or 32-bit float samples, mono or stereo, into
/// interleaved floats in -1..1.
/// </summary>
public static class WavReader
{
    const ushort FormatPcm = 1;
    const ushort FormatFloat = 3;
    const ushort FormatExtensible = 0xFFFE;

    /// <summary>The decoded samples. Throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static (float[] samples, int channels, int rate) Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF WAVE file");
        int pos = 12;
        ushort format = 0, channels = 0, bits = 0;
        int rate = 0;
        bool haveFormat = false;
        while (pos + 8 <= file.Length)
        {
            var id = file.Slice(pos, 4);
            // Held as a long because a declared size above int.MaxValue would turn negative in an
            // int and defeat the clamp below.
            long declared = BinaryPrimitives.ReadUInt32LittleEndian(file.Slice(pos + 4, 4));
            pos += 8;
            // Files written while streaming may declare more data than they hold.
            int size = (int)Math.Min(declared, file.Length - pos);
            var body = file.Slice(pos, size);
            if (id.SequenceEqual("fmt "u8))
            {
                // The fields read below end at byte 16, with the bit depth at offset 14.
                if (size < 16) throw new InvalidDataException("format chunk too short");
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // The extensible form keeps the actual format code in bytes 24 and 25, hence the
                // need for 26 bytes.
                if (format == FormatExtensible && size >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat) throw new InvalidDataException("data before format");
                if (channels is < 1 or > 2) throw new InvalidDataException($"{channels} channels; only mono and stereo are read");
                if (rate is < 1000 or > 384000) throw new InvalidDataException($"sample rate {rate} out of range");
                return (Decode(body, format, bits), channels, rate);
            }
            // Chunks are padded to an even length: a body of 5 bytes moves pos by 6.
            pos += size + (size & 1);
        }
        throw new InvalidDataException(haveFormat ? "no data chunk" : "no format chunk");
    }

    static float[] Decode(ReadOnlySpan<byte> data, ushort format, ushort bits)
    {
        if (format == FormatPcm && bits == 16)
        {
            // Integer division drops an incomplete last sample, so 5 bytes give 2 samples.
            // Dividing by 32768 maps -32768 to exactly -1 and 32767 to just under 1.
            var samples = new float[data.Length / 2];
            for (int i = 0; i < samples.Length; i++)
                samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) / 32768f;
            return samples;
        }
        if (format == FormatFloat && bits == 32)
        {
            var samples = new float[data.Length / 4];
            for (int i = 0; i < samples.Length; i++)
            {
                float s = BinaryPrimitives.ReadSingleLittleEndian(data[(i * 4)..]);
                // NaN would pass through Clamp unchanged, so non-finite values become silence
                // first.
                samples[i] = float.IsFinite(s) ? Math.Clamp(s, -1f, 1f) : 0f;
            }
            return samples;
        }
        throw new InvalidDataException($"sample format {format} with {bits} bits; only 16-bit integer and 32-bit float are read");
    }
}
