using SkiaSharp;

namespace Velmora.Harness;

// A player's eyes.
public partial class EngineDriver
{
    /// <summary>The labels on the screen, back to front, those behind a dialog included.</summary>
    public List<Label> VisibleLabels() => [.. Run.VisibleGraphics().OfType<Label>().Where(label => label.Text.Length > 0)];

    /// <summary>What <see cref="VisibleLabels"/> read, without tags and inline sprites.</summary>
    public List<string> VisibleTexts() => VisibleLabels().ConvertAll(label => label.PlainText.Trim());

    /// <summary>Draws the screen as it stands; a scale of 1 is 1080 by 1920 pixels.</summary>
    public SKBitmap Render(float scale = 0.5f)
    {
        var bitmap = new SKBitmap((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Scale(scale);
        Run.Draw(canvas);
        FailOnErrors();
        return bitmap;
    }

    public void SavePng(string path, float scale = 0.5f)
    {
        using var bitmap = Render(scale);
        WritePng(bitmap, path);
    }

    public static void WritePng(SKBitmap bitmap, string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
