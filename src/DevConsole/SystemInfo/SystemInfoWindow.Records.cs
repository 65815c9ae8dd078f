using System.Text;
using Kelvor.DevConsole.UI;

namespace Kelvor.DevConsole;

public sealed partial class SystemInfoWindow
{
    /// <summary>A named fact. Without a value it has no row, but still a line in the report.</summary>
    public class Record(string name)
    {
        public const float NameWidth = 250;

        public string Name => name;

        public string? Value { get; set; }

        public virtual void CreateView(IConsoleContainerWidget window)
        {
            if (string.IsNullOrEmpty(Value))
                return;

            var row = window.AddHorizontalLayout().SetAlignment(Alignment.TopLeft);
            AddPropertyNameView(row);
            row.AddText(Value);
        }

        public virtual void WriteToReport(StringBuilder report) => report.AppendLine($"{Name}: {Value}");

        protected void AddPropertyNameView(IConsoleContainerWidget layout) => layout.AddFactName(Name + ":");
    }

    /// <summary>A fact that is known from the start.</summary>
    public sealed class ConstantRecord : Record
    {
        public ConstantRecord(string name, string? value)
            : base(name) => Value = value;
    }

    /// <summary>The advertising identifier, which is asked for when its row is made.</summary>
    public sealed class AdvertisingIdentifierRecord : Record
    {
        public AdvertisingIdentifierRecord()
            : base("IDFA") => Value = SystemFacts.Unknown;

        public override void CreateView(IConsoleContainerWidget window) =>
            window.AddAdvertisingIdentifier(Name + ":", answer => Value = answer);
    }
}
