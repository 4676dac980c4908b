namespace Dwellora;

/// <summary>The rows of a list that is filled again and again.</summary>
internal static class ListRows
{
    /// <summary>Switches every row off, and clones the first until there are at least so many.</summary>
    public static void Provide(Node list, Node firstRow, int count)
    {
        foreach (var row in list.Children)
        {
            row.IsActive = false;
        }

        while (list.Children.Count < count)
        {
            firstRow.Clone(list);
        }
    }
}
