namespace MergeStation.Desktop.Rendering;

/// <summary>
/// The nine pieces of a 9-slice picture: corners keep their picture size, edges stretch along one axis,
/// the centre stretches both ways. When the target is smaller than both borders together, the borders shrink
/// in proportion so the pieces never overlap.
/// </summary>
public static class NineSlice
{
    /// <summary>One piece: where it is taken from (texels) and where it goes (in the target's local pixels).</summary>
    public readonly record struct Piece(int SrcX, int SrcY, int SrcW, int SrcH, float DstX, float DstY, float DstW, float DstH);

    /// <summary>
    /// Fills <paramref name="pieces"/> for a picture of <paramref name="texW"/> x <paramref name="texH"/> with borders
    /// (left, top, right, bottom) drawn into a target of <paramref name="width"/> x <paramref name="height"/> pixels.
    /// Returns how many pieces were written (empty ones are skipped).
    /// </summary>
    public static int Layout(int texW, int texH, int left, int top, int right, int bottom, float width, float height, Span<Piece> pieces)
    {
        left = Math.Clamp(left, 0, texW); right = Math.Clamp(right, 0, texW - left);
        top = Math.Clamp(top, 0, texH); bottom = Math.Clamp(bottom, 0, texH - top);
        float fx = left + right > 0 && width < left + right ? width / (left + right) : 1f;
        float fy = top + bottom > 0 && height < top + bottom ? height / (top + bottom) : 1f;
        Span<int> sx = [0, left, texW - right];
        Span<int> sw = [left, texW - left - right, right];
        Span<int> sy = [0, top, texH - bottom];
        Span<int> sh = [top, texH - top - bottom, bottom];
        Span<float> dx = [0, left * fx, width - right * fx];
        Span<float> dw = [left * fx, width - (left + right) * fx, right * fx];
        Span<float> dy = [0, top * fy, height - bottom * fy];
        Span<float> dh = [top * fy, height - (top + bottom) * fy, bottom * fy];
        int n = 0;
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                if (sw[col] <= 0 || sh[row] <= 0 || dw[col] <= 0 || dh[row] <= 0) continue;
                pieces[n++] = new Piece(sx[col], sy[row], sw[col], sh[row], dx[col], dy[row], dw[col], dh[row]);
            }
        return n;
    }
}
