/*
 * Holds a named, ordered list of records and turns it into widgets or plain text. Lookups by name
 * go through IndexOfRecord, which gives the first match or -1; removing and replacing build on it.
 * CreateView adds the heading only, so its caller must then have each record create its own view.
 */
using System.Text;
using Kelvor.DevConsole.UI;

namespace Kelvor.DevConsole;

public sealed partial class SystemInfoWindow
{
    /// <summary>A heading and its records, whose names are compared without regard to letter case.</summary>
    public class Section(string name)
    {
        public string Name => name;

        public List<Record> Records { get; } = [];

        public void AddRecord(string name, string? value) => AddRecord(new ConstantRecord(name, value));

        public void AddRecord(Record record) => Records.Add(record);

        public int IndexOfRecord(string name) =>
            Records.FindIndex(record => record.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

        /// <summary>
        /// An unknown name gives -1, which fails the pattern, so the result is false and the list
        /// is left alone.
        /// </summary>
        public bool RemoveRecord(string name) => IndexOfRecord(name) is >= 0 and var index && Records.Remove(Records[index]);

        /// <summary>Takes the place of the record of that name, or else goes to the end.</summary>
        public void AddOrReplaceRecord(string name, Record record)
        {
            // The name finds the old record only; the new one may carry another name, and later
            // lookups then need that one.
            if (IndexOfRecord(name) is >= 0 and var index)
                Records[index] = record;
            else
                AddRecord(record);
        }

        /// <inheritdoc cref="AddOrReplaceRecord(string, Record)"/>
        public void AddOrReplaceRecord(string name, string? value) => AddOrReplaceRecord(name, new ConstantRecord(name, value));

        /// <summary>Adds the heading; the records add their own rows.</summary>
        public virtual void CreateView(IConsoleContainerWidget window)
        {
            // Only a window that already has widgets gets the gap and the line, so nothing stands
            // above the first heading.
            if (window.Widgets.Count > 0)
            {
                window.AddSpace(20);
                window.AddSplitter();
            }

            var row = window.AddHorizontalLayout();
            row.AddText(Name);
            row.AddFlexibleSpace();
            row.AddCopyButton("Copy", CreateReport);
        }

        public virtual void WriteToReport(StringBuilder report)
        {
            // The underline is as long as the name: "CPU" gets "===".
            report.AppendLine(Name).Append('=', Name.Length).AppendLine();
            foreach (var record in Records)
                record.WriteToReport(report);
        }

        /// <summary>
        /// Runs at each click on the copy button, so values that arrived after the view was made
        /// are included.
        /// </summary>
        private string CreateReport()
        {
            var report = new StringBuilder();
            WriteToReport(report);
            return report.ToString();
        }
    }
}
