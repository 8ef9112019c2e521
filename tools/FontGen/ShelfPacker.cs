namespace HollowWard.FontGen;

/// <summary>Where a rectangle was put: page index and top-left corner.</summary>
internal readonly record struct PackedCell(int Page, int X, int Y);

/// <summary>
/// Packs rectangles onto square pages in shelves: tallest first, left to right, a new shelf when a row is full
/// and a new page when the shelves reach the bottom.
/// </summary>
internal static class ShelfPacker
{
    public static PackedCell[] Pack(IReadOnlyList<(int Width, int Height)> sizes, int pageSize, out int pageCount)
    {
        var cells = new PackedCell[sizes.Count];
        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height)
            .ThenByDescending(i => sizes[i].Width)
            .ThenBy(i => i);
        int page = 0, x = 0, y = 0, shelfHeight = 0;
        foreach (var index in order)
        {
            var (width, height) = sizes[index];
            if (width > pageSize || height > pageSize)
            {
                throw new ArgumentException($"a {width}x{height} cell does not fit on a {pageSize} page");
            }

            if (x + width > pageSize)
            {
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            }

            if (y + height > pageSize)
            {
                (page, x, y, shelfHeight) = (page + 1, 0, 0, 0);
            }

            cells[index] = new PackedCell(page, x, y);
            x += width;
            shelfHeight = Math.Max(shelfHeight, height);
        }

        pageCount = sizes.Count == 0 ? 0 : page + 1;
        return cells;
    }
}
