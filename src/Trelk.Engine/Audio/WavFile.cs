/*
 * Turns the bytes of a WAV file into a mono clip at the engine's sample rate. Decode checks the
 * header, finds the format and data chunks wherever they stand, and mixes the channels down at
 * once. Resampling is left to the callback given to the clip, which works from the mixed array
 * because a lambda cannot capture the span.
 */
using System.Buffers.Binary;

namespace Trelk.Engine.Audio;

/// <summary>Reads WAV files of 8 to 32 bit integer samples, with any rate and any number of channels.</summary>
public static class WavFile
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int PlainPcm = 1;
    private const int LowestRate = 1000;

    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static AudioClip Decode(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < RiffHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("It is not a WAV file.");
        }

        var format = Chunk(file, "fmt "u8);
        // A missing format chunk comes back empty, so the length test catches it as well.
        if (format.Length < FormatSize || Word(format, 0) != PlainPcm)
        {
            throw new InvalidDataException("The samples are not plain PCM.");
        }

        var (channels, rate, bits) = (Word(format, 2), BinaryPrimitives.ReadInt32LittleEndian(format[4..]), Word(format, 14));
        if (channels == 0 || rate < LowestRate || bits is not (8 or 16 or 24 or 32))
        {
            throw new InvalidDataException("The sample format is not supported.");
        }

        var mono = MixDown(Chunk(file, "data"u8), channels, bits / 8);
        // Source samples per output sample: 2 when the file has twice the engine's rate, which
        // halves the length below.
        var stride = (double)rate / AudioClip.SampleRate;
        return mono.Length == 0
            ? throw new InvalidDataException("The file holds no samples.")
            : new AudioClip(name, (int)Math.Ceiling(mono.Length / stride), output => Resample(mono, stride, output));
    }

    private static int Word(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt16LittleEndian(data[offset..]);

    /// <summary>Empty when there is no such chunk. One that claims more than the file holds is cut short.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        for (var rest = file[RiffHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            var body = rest[ChunkHeaderSize..];
            // The size is compared while still unsigned, so one above the int range is cut to the
            // body's length instead of turning negative.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), body.Length);
            if (rest.StartsWith(tag))
            {
                return body[..size];
            }

            // Chunks are padded to an even size: one of 5 bytes is followed by a pad byte. The pad
            // may be absent at the end of the file, hence the limit.
            rest = body[Math.Min(size + (size % 2), body.Length)..];
        }

        return [];
    }

    private static float[] MixDown(ReadOnlySpan<byte> data, int channels, int sampleSize)
    {
        // The division rounds down, so an incomplete last frame is dropped.
        var mono = new float[data.Length / (channels * sampleSize)];
        for (var index = 0; index < mono.Length * channels; index++)
        {
            // Single bytes are unsigned. Of longer samples, the top two bytes are plenty.
            var sample = data.Slice(index * sampleSize, sampleSize);
            // Both forms land in -1 to just under 1: a byte of 0 gives -1 and 128 gives silence.
            var value = sampleSize == 1
                ? (sample[0] - 128) / 128f
                : BinaryPrimitives.ReadInt16LittleEndian(sample[^2..]) / 32768f;
            // Samples are interleaved, so each run of as many as there are channels is averaged
            // into one, which cannot exceed the range of its parts.
            mono[index / channels] += value / channels;
        }

        return mono;
    }

    private static void Resample(float[] source, double stride, float[] output)
    {
        var last = source.Length - 1;
        for (var index = 0; index < output.Length; index++)
        {
            var position = index * stride;
            // Positions can pass the last sample, which is then held: 3 samples at a stride of 0.5
            // make 6, and the sixth falls at 2.5.
            var before = Math.Min((int)position, last);
            output[index] = float.Lerp(source[before], source[Math.Min(before + 1, last)], (float)(position - before));
        }
    }
}
