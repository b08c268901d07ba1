using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils;

/// <summary>Groups entries by their paths: paths that begin alike share branches, and an entry sits where its path ends.</summary>
public static class Tree<Entry, Segment, BranchData> where Segment : notnull
{
    public delegate Result ActionBeforeRoot<Data, Result>(Data data, Root node);
    public delegate void ActionAfterRoot<Data, Result>(Data data, Result previousResult, Root node);
    public delegate Result ActionBeforeBranch<Data, Result>(Segment pathSegment, Data data, Branch node, Result previousResult);
    public delegate void ActionAfterBranch<Data, Result>(Segment pathSegment, Data data, Branch node, Result previousResult);
    public delegate void ActionForValue<Data, BranchResult>(Entry value, Data data, BranchResult branchResult);

    public interface INode
    {
        uint branchesCount { get; }
        uint valuesCount { get; }

        /// <summary>The node's own entries, without those of its branches.</summary>
        IEnumerable<Entry> allValues { get; }

        /// <summary>Removes the entry from this node and its direct branches; it reaches no deeper.</summary>
        void removeValue(Entry value);

        /// <summary>The number of entries in this node and all nodes below it.</summary>
        uint nestedCount { get; }
    }

    public abstract class NodeBase : INode
    {
        public readonly Dictionary<Segment, Branch> branches = [];
        public readonly HashSet<Entry> values = [];

        public uint branchesCount => (uint)branches.Count;
        public uint valuesCount => (uint)values.Count;
        public IEnumerable<Entry> allValues => values;
        public uint nestedCount => (uint)(values.Count + branches.Values.Sum(branch => (long)branch.nestedCount));

        protected abstract bool isRoot { get; }

        public void removeValue(Entry value)
        {
            foreach (var branch in branches.Values) branch.values.Remove(value);
            values.Remove(value);
        }

        /// <summary>
        /// Walks depth first: the before-action, the branches by segment, the node's own entries, the after-action.
        /// All but the first receive what the before-action returned.
        /// </summary>
        public void visit<Data, ScopeData>(
            Data data, Segment pathSegment,
            ActionBeforeRoot<Data, ScopeData> actionBeforeRoot, ActionAfterRoot<Data, ScopeData> actionAfterRoot,
            ActionBeforeBranch<Data, ScopeData> actionBeforeBranch, ActionAfterBranch<Data, ScopeData> actionAfterBranch,
            ActionForValue<Data, ScopeData> actionForValue, ScopeData previousResult)
        {
            var result = isRoot
                ? actionBeforeRoot(data, (Root)this)
                : actionBeforeBranch(pathSegment, data, (Branch)this, previousResult);

            foreach (var (segment, branch) in branches.OrderBy(pair => pair.Key))
                branch.visit(
                    data, segment, actionBeforeRoot, actionAfterRoot,
                    actionBeforeBranch, actionAfterBranch, actionForValue, result);

            foreach (var value in values) actionForValue(value, data, result);

            if (isRoot) actionAfterRoot(data, result, (Root)this);
            else actionAfterBranch(pathSegment, data, (Branch)this, result);
        }
    }

    public sealed class Branch(BranchData data) : NodeBase
    {
        public BranchData data = data;

        protected override bool isRoot => false;
    }

    public sealed class Root : NodeBase
    {
        protected override bool isRoot => true;

        /// <summary>Walks the whole tree. No action receives <paramref name="default_"/>, the root's segment.</summary>
        public void visit<Data, D>(
            Data data, ActionBeforeRoot<Data, D> actionBeforeRoot, ActionAfterRoot<Data, D> actionAfterRoot,
            ActionBeforeBranch<Data, D> actionBeforeBranch, ActionAfterBranch<Data, D> actionAfterBranch,
            ActionForValue<Data, D> actionForValue, Segment default_) =>
            visit(
                data, default_, actionBeforeRoot, actionAfterRoot,
                actionBeforeBranch, actionAfterBranch, actionForValue, default!);
    }

    /// <param name="createBranchData">Gets the first entry that needs a branch, and the path to it: valid in the call only.</param>
    /// <param name="orderValues">Has no effect: a node's entries form a set.</param>
    public static Root create(
        IEnumerable<Entry> values, Func<Entry, IEnumerable<Segment>> getPathSegments,
        Func<Entry, IEnumerable<Segment>, BranchData> createBranchData, Option<IComparer<Entry>> orderValues)
    {
        var root = new Root();
        foreach (var entry in values)
        {
            using var loan = ListPool<Segment>.Get(out var path);
            path.AddRange(getPathSegments(entry));

            NodeBase node = root;
            for (var i = 0; i < path.Count; i++)
            {
                if (!node.branches.TryGetValue(path[i], out var branch))
                    node.branches.Add(path[i], branch = new Branch(createBranchData(entry, path.Take(i + 1))));
                node = branch;
            }

            node.values.Add(entry);
        }

        return root;
    }
}

/// <summary>Makes trees without naming their types.</summary>
public static class Tree
{
    public static Tree<Entry, Segment, BranchData>.Root create<Entry, Segment, BranchData>(
        IEnumerable<Entry> values, Func<Entry, IEnumerable<Segment>> getPathSegments,
        Func<Entry, IEnumerable<Segment>, BranchData> createBranchData, Option<IComparer<Entry>> orderValues)
        where Segment : notnull =>
        Tree<Entry, Segment, BranchData>.create(values, getPathSegments, createBranchData, orderValues);
}
