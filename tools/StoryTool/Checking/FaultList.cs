namespace StoryTool.Checking;

/// <summary>The faults found so far, in the order found.</summary>
internal sealed class FaultList
{
    private readonly List<Fault> _faults = [];

    public IReadOnlyList<Fault> All => _faults;

    public void Add(string file, string place, string key, string problem) => _faults.Add(new Fault(file, place, key, problem));

    public void AtNode(string file, int nodeID, string key, string problem) => Add(file, Fault.NodePlace(nodeID), key, problem);
}
