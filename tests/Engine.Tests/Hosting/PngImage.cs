/*
 * Decodes a PNG into a flat byte array that tests can query by pixel. Load is the way in, as the
 * constructor is private: it checks the signature, walks the chunks, joins the IDAT data, inflates
 * it and hands the rows to Unfilter, which undoes the per-row prediction with the help of Paeth.
 * Unsupported formats end in InvalidDataException, so a finished image has 3 or 4 channels of one
 * byte each.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Nightdoor.Engine.Tests.Hosting;

/// <summary>Reads the pixels of an 8-bit RGB or RGBA PNG (what raylib writes), enough to tell a drawn frame from a blank one.</summary>
sealed class PngImage
{
    static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    readonly byte[] pixels;

    PngImage(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        Channels = channels;
        this.pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public int Channels { get; }

    /// <summary>The pixel at (x, y), y down from the top, as 0xRRGGBB (alpha dropped).</summary>
    public int Rgb(int x, int y)
    {
        // Rows lie one after another without padding: with width 540 and 4 channels, (3, 2) starts
        // at (2 * 540 + 3) * 4 = 4332.
        var at = (y * Width + x) * Channels;
        return pixels[at] << 16 | pixels[at + 1] << 8 | pixels[at + 2];
    }

    public int CountDistinctColours()
    {
        var colours = new HashSet<int>();
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                colours.Add(Rgb(x, y));
        return colours.Count;
    }

    public static PngImage Load(string path)
    {
        var file = File.ReadAllBytes(path);
        // Math.Min keeps the slice inside a file shorter than 8 bytes, which then fails the
        // comparison and gets the same clear exception.
        if (!file.AsSpan(0, Math.Min(8, file.Length)).SequenceEqual(Signature)) throw new InvalidDataException($"{path} is not a PNG");

        int width = 0, height = 0, channels = 0;
        // The IDAT chunks together hold one zlib stream that may be cut anywhere, so they are
        // joined before inflating.
        using var compressed = new MemoryStream();
        for (var at = 8; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Width and height fill bytes 0 to 7 of IHDR; depth, colour type and interlace sit
                // at 8, 9 and 12.
                var (depth, colourType, interlace) = (data[8], data[9], data[12]);
                if (depth != 8 || interlace != 0 || colourType is not (2 or 6))
                    throw new InvalidDataException($"{path}: only 8-bit, non-interlaced RGB or RGBA is read here");
                channels = colourType == 6 ? 4 : 3;
            }
            else if (type == "IDAT") compressed.Write(data);
            else if (type == "IEND") break;
            // A chunk is 4 bytes of length, 4 of type, the data and a 4-byte CRC, hence 12 on top
            // of the length.
            at += 12 + length;
        }
        // Channels leaves 0 only when an IHDR was accepted, so it doubles as the "header seen"
        // flag.
        if (channels == 0) throw new InvalidDataException($"{path} has no IHDR chunk");

        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        var stride = width * channels;
        // Each row is preceded by one filter byte, so the inflated size is stride + 1 per row.
        var raw = new byte[(stride + 1) * height];
        inflate.ReadExactly(raw);
        return new PngImage(width, height, channels, Unfilter(raw, width, height, channels));
    }

    static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        var stride = width * bpp;
        var output = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = output.AsSpan(y * stride, stride);
            // The row above the first counts as all zeros.
            var up = y > 0 ? output.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var i = 0; i < stride; i++)
            {
                // Left, above and above-left come from output already restored, not from raw, so
                // rows and bytes must be handled in ascending order.
                int a = i >= bpp ? row[i - bpp] : 0, b = up[i], c = i >= bpp ? up[i - bpp] : 0;
                // The sum wraps modulo 256 as the format demands: 200 + 100 gives 44.
                row[i] = (byte)(src[i] + filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"row {y} has unknown filter {filter}"),
                });
            }
        }
        return output;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For a = 10, b = 20,
    /// c = 15 the estimate is 15, so c wins.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
