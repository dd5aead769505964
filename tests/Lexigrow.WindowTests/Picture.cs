using System.Text;
using Lexigrow.Flags.Tests;

namespace Lexigrow.WindowTests;

/// <summary>An RGB picture, rows from the top, from the game's PNG screenshots or from a capture of the display.</summary>
public sealed class Picture
{
    private readonly byte[] rgb;

    private Picture(int width, int height, byte[] rgb)
    {
        Width = width;
        Height = height;
        this.rgb = rgb;
    }

    public int Width { get; }

    public int Height { get; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            var i = ((y * Width) + x) * 3;
            return (rgb[i], rgb[i + 1], rgb[i + 2]);
        }
    }

    /// <summary>A PNG file as the game writes it: 8-bit RGBA, the opacity dropped.</summary>
    public static Picture FromPng(byte[] file)
    {
        var (width, height, rgba) = PngReader.Read(file);
        var rgb = new byte[width * height * 3];
        for (var p = 0; p < width * height; p++)
        {
            rgba.AsSpan(p * 4, 3).CopyTo(rgb.AsSpan(p * 3));
        }

        return new Picture(width, height, rgb);
    }

    /// <summary>A binary PPM (P6) file of 8-bit samples: a header of four words, one blank, then the samples.</summary>
    public static Picture FromPpm(byte[] file)
    {
        var words = new List<string>();
        var at = 0;
        while (words.Count < 4)
        {
            while (char.IsWhiteSpace((char)file[at]))
            {
                at++;
            }

            var start = at;
            while (!char.IsWhiteSpace((char)file[at]))
            {
                at++;
            }

            words.Add(Encoding.ASCII.GetString(file, start, at - start));
        }

        Assert.Equal(["P6", "255"], [words[0], words[3]]);
        var width = int.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture);
        var height = int.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture);
        var samples = file.AsSpan(at + 1).ToArray();
        Assert.Equal(width * height * 3, samples.Length);
        return new Picture(width, height, samples);
    }
}
