using Dwellora.Content.Kit;
using Raylib_cs;
using SkiaSharp;

namespace Dwellora.Desktop.Window;

/// <summary>
/// A small window that tells the player why the game will not start, until they close it or press its button.
/// It is drawn once, with the system's fonts, since the game itself is not there to draw it.
/// </summary>
public static unsafe class RefusalWindow
{
    // Sizes in pixels at a scale of 1.
    private const float Width = 440;
    private const float Margin = 26;
    private const float TextSize = 19;
    private const float LineSpacing = 1.4f;
    private const float ButtonHeight = 44;
    private const float ButtonMinWidth = 120;
    private const float ButtonRadius = 12;

    /// <summary>How long to sleep between looks at the window; it has nothing to animate.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(30);

    /// <param name="title">The window's title.</param>
    /// <param name="message">Why the game does not start, in the player's language.</param>
    /// <param name="button">The button's label, which closes the window.</param>
    /// <param name="language">Which of the system's faces suits the texts.</param>
    /// <param name="closeAfter">Closes the window by itself after so long, for tests; null waits for the player.</param>
    public static void Show(
        string title, string message, string button, SystemLanguage language, TimeSpan? closeAfter = null)
    {
        GameWindow.WatchLibrary();
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow((int)Width, (int)Width / 2, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        var scale = MathF.Max(1, Raylib.GetWindowScaleDPI().X);
        using var picture = Draw(message, button, language, scale, out var buttonArea);
        Raylib.SetWindowSize(picture.Width, picture.Height);
        var monitor = Raylib.GetCurrentMonitor();
        var corner = (new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor))
            - new Vector2(picture.Width, picture.Height)) / 2;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = (void*)picture.GetPixels(),
            Width = picture.Width,
            Height = picture.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });

        var deadline = closeAfter is { } wait ? DateTime.UtcNow + wait : DateTime.MaxValue;
        var isDismissed = false;
        while (!isDismissed && !Raylib.WindowShouldClose() && DateTime.UtcNow < deadline)
        {
            var wasClicked = X11Clicks.IsPressWaiting();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.White);
            Raylib.DrawTexture(texture, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
            isDismissed = IsDismissed(buttonArea, wasClicked);
            Thread.Sleep(Pause);
        }

        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
    }

    /// <param name="buttonArea">Where the button is, in pixels.</param>
    /// <param name="wasClicked">Whether a click that the library may have lost came before its latest look.</param>
    private static bool IsDismissed(SKRect buttonArea, bool wasClicked)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)
            || Raylib.IsKeyPressed(KeyboardKey.Escape) || Raylib.IsKeyPressed(KeyboardKey.Space))
        {
            return true;
        }

        // The mouse is in screen units, the picture in pixels.
        var pointer = Raylib.GetMousePosition() * Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        return (wasClicked || Raylib.IsMouseButtonReleased(MouseButton.Left)) && buttonArea.Contains(pointer.X, pointer.Y);
    }

    private static SKBitmap Draw(
        string message, string button, SystemLanguage language, float scale, out SKRect buttonArea)
    {
        using var face = FaceFor(message + button, language);
        using var font = new SKFont(face, TextSize * scale) { Subpixel = true };
        var (width, margin) = (Width * scale, Margin * scale);
        var lines = Wrap(message, font, width - 2 * margin);
        var lineHeight = TextSize * scale * LineSpacing;
        var buttonSize = new SKSize(
            MathF.Max(ButtonMinWidth * scale, font.MeasureText(button) + 2 * margin), ButtonHeight * scale);
        var height = margin + lines.Count * lineHeight + margin + buttonSize.Height + margin;
        buttonArea = SKRect.Create(
            new SKPoint(width - margin - buttonSize.Width, height - margin - buttonSize.Height), buttonSize);

        var picture = new SKBitmap((int)width, (int)MathF.Ceiling(height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(Paint(Theme.Panel));
        using var ink = new SKPaint { Color = Paint(Theme.Ink), IsAntialias = true };
        var baseline = margin + (lineHeight + TextSize * scale) / 2 - font.Metrics.Descent;
        foreach (var line in lines)
        {
            canvas.DrawText(line, margin, baseline, SKTextAlign.Left, font, ink);
            baseline += lineHeight;
        }

        using var fill = new SKPaint { Color = Paint(Theme.Cash), IsAntialias = true };
        canvas.DrawRoundRect(buttonArea, ButtonRadius * scale, ButtonRadius * scale, fill);
        using var label = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var labelBaseline = buttonArea.MidY - (font.Metrics.Ascent + font.Metrics.Descent) / 2;
        canvas.DrawText(button, buttonArea.MidX, labelBaseline, SKTextAlign.Center, font, label);
        return picture;
    }

    /// <summary>The system's bold face, or one that has the characters it lacks, as the language writes them.</summary>
    private static SKTypeface FaceFor(string text, SystemLanguage language)
    {
        var tag = language switch
        {
            SystemLanguage.Japanese => "ja",
            SystemLanguage.Korean => "ko",
            SystemLanguage.ChineseTraditional => "zh-TW",
            _ => "zh-CN",
        };
        var plain = SKFontManager.Default.MatchFamily(null, SKFontStyle.Bold) ?? SKTypeface.Default;
        using var font = new SKFont(plain);
        foreach (var character in text.EnumerateRunes())
        {
            if (font.GetGlyph(character.Value) == 0
                && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [tag], character.Value) is { } other)
            {
                plain.Dispose();
                return other;
            }
        }

        return plain;
    }

    /// <summary>
    /// Breaks the text into lines that fit: at spaces, after the separators of a path, and between any two characters
    /// of the scripts that use none, but never before their punctuation.
    /// </summary>
    private static List<string> Wrap(string text, SKFont font, float maxWidth)
    {
        List<string> lines = [];
        var line = "";
        foreach (var piece in Pieces(text))
        {
            var longer = line + piece;
            if (line.Length > 0 && font.MeasureText(longer.TrimEnd()) > maxWidth)
            {
                lines.Add(line.TrimEnd());
                longer = piece.TrimStart();
            }

            line = longer;
        }

        lines.Add(line.TrimEnd());
        return lines;
    }

    private static IEnumerable<string> Pieces(string text)
    {
        var start = 0;
        for (var i = 1; i <= text.Length; i++)
        {
            if (i == text.Length || IsBreakBefore(text, i))
            {
                yield return text[start..i];
                start = i;
            }
        }
    }

    private static bool IsBreakBefore(string text, int i) =>
        (char.IsWhiteSpace(text[i - 1]) && !char.IsWhiteSpace(text[i]))
        || (IsSeparator(text, i - 1) && !char.IsWhiteSpace(text[i]) && !char.IsPunctuation(text[i]))
        || (IsWide(text[i]) && !char.IsPunctuation(text[i])) || (IsWide(text[i - 1]) && !IsWide(text[i])
            && !char.IsPunctuation(text[i]) && !char.IsWhiteSpace(text[i]));

    /// <summary>A separator inside a path, which a line may end with; the one that begins the path stays with it.</summary>
    private static bool IsSeparator(string text, int i) =>
        text[i] is '/' or '\\' && i > 0 && !char.IsWhiteSpace(text[i - 1]) && !char.IsPunctuation(text[i - 1]);

    /// <summary>Of the scripts that are written without spaces.</summary>
    private static bool IsWide(char character) => character >= '\u2E80' && !char.IsWhiteSpace(character);

    private static SKColor Paint(Color color) => new(
        (byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
}
