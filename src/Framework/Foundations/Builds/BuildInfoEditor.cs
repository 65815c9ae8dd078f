namespace VeltoTools;

/// <summary>Changes the build information in a chain of calls.</summary>
public sealed class BuildInfoEditor(BuildInfoData data)
{
    public BuildInfoEditor SetRevision(int revision)
    {
        data.Revision = revision;
        return this;
    }

    public BuildInfoEditor SetCommitId(string commitId)
    {
        data.CommitId = commitId;
        return this;
    }

    /// <inheritdoc cref="BuildInfoData.Save"/>
    public void Save() => data.Save();
}
