/*
 * Turns each visible UI command into a text or a sprite shape, in list order, and flushes the
 * batch once at the end. The projection puts the origin at the bottom left with Y up, one unit to
 * each unit of screenSize, and depth is not tested.
 */
using System.Runtime.InteropServices;
using Kavelor.Engine.UI;

namespace Kavelor.Desktop;

/// <summary>Draws the screens over whatever the window shows.</summary>
internal sealed class UiPainter(Atlas atlas, FlatBatch batch, TextPainter text)
{
    public void Draw(List<UiDrawCommand> commands, Vector2 screenSize)
    {
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands))
        {
            if (command.Color.A > 0 && command.Area.Width > 0 && command.Area.Height > 0)
                Add(command);
        }
        batch.Flush(Matrix4x4.CreateOrthographicOffCenter(0, screenSize.X, 0, screenSize.Y, -1, 1), testsDepth: false);
    }

    private void Add(in UiDrawCommand command)
    {
        // The sheet's origin is the middle of the area, and the area is laid around zero to match,
        // so the angle turns it about its centre. Turned changes only the axes: Clip stays
        // upright.
        var sheet = new Sheet(new(command.Area.Center, 0), Vector3.UnitX, Vector3.UnitY, command.Clip).Turned(command.Angle);
        var area = Rect.Around(Vector2.Zero, command.Area.Size);
        if (command.Text is not null)
        {
            var box = new TextBox(area, command.FontSize, command.Alignment, command.IsBold, Wraps: !command.NoWrap);
            text.Add(sheet, command.Text, box, command.Color, command.Outline, pixelsPerUnit: 1);
        }
        else
        {
            new SpriteShape(command.Sprite ?? Atlas.White, area, command.BorderSize, 1 - command.Unfilled, command.FillMode)
                .AddTo(batch, atlas, sheet, command.Color);
        }
    }
}
