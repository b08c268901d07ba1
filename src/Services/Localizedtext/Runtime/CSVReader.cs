/*
 * Walks the text once, gathering characters into a cell, cells into a row and rows into the
 * result. EndCell closes a cell and, at a line break or the text's end, its row too.
 */
using System.Text;

/// <summary>Splits comma-separated text. Quotes switch quoting anywhere in a cell, and nothing is trimmed.</summary>
public static class CSVReader
{
    public static List<List<string>> ParseFromString(string text)
    {
        List<List<string>> rows = [];
        List<string> row = [];
        var cell = new StringBuilder();
        var inQuotes = false;
        for (var i = 0; i < text.Length; i++)
        {
            var isLast = i == text.Length - 1;
            switch (text[i])
            {
                case '\r':
                    break;
                // Must stand before the next case, which reads text[i + 1] and would run past the
                // end.
                case '"' when inQuotes && isLast:
                    EndCell(endsRow: true);
                    break;
                case '"' when inQuotes && text[i + 1] == '"':
                    cell.Append(text[++i]);
                    break;
                case '"':
                    inQuotes = !inQuotes;
                    break;
                case ',' or '\n' when !inQuotes:
                    // A comma that ends the text closes the row, so "a," gives one cell, not two.
                    EndCell(endsRow: text[i] == '\n' || isLast);
                    break;
                default:
                    cell.Append(text[i]);
                    break;
            }
        }
        // Takes a last row without a line break; after a final '\n' nothing is left, so no empty
        // row is added.
        if (cell.Length > 0 || row.Count > 0)
            EndCell(endsRow: true);
        return rows;

        void EndCell(bool endsRow)
        {
            row.Add(cell.ToString());
            cell.Clear();
            if (!endsRow)
                return;
            rows.Add(row);
            row = [];
        }
    }
}
