/*
 * Builds the walking graph from a height field's floors, in an order that matters. Links come
 * first, because the rim and the spreading are found through them. Nodes too near a brink are then
 * given island 0, and the rest are numbered from 1 by connected region. Last, the trimmed nodes
 * learn their nearest island edge. Spread enters only nodes whose Island is 0, so the same method
 * serves both the trimming and this last pass.
 */
using static Morvale.Engine.NavNode;

namespace Morvale.Engine;

// The second half of a bake: floors are linked, trimmed by the agent's radius and sorted into islands.
internal sealed partial class NavGrid
{
    /// <summary>
    /// Marks a node that survived the trimming but has no number yet; 0 means trimmed and islands
    /// count from 1.
    /// </summary>
    private const int Unsorted = -1;

    public NavGrid(HeightField field, float agentRadius)
    {
        _frame = field.Frame;
        _climb = field.Climb;
        _nodes = field.FindFloors(out _firstInColumn);
        _placingReach = agentRadius + 1;
        LinkFloors(field.Headroom);

        var radius = agentRadius / _frame.CellSize;
        var nearestBrink = new int[NodeCount];
        // Distances run between cell centres, and a rim cell's outer edge lies half a cell beyond
        // its centre. A radius of 0.5 with cells of 0.25 is 2 cells and a reach of 1.5, so nodes 1
        // cell from the rim are trimmed and those 2 away stay.
        Spread(FindRim(onIslands: false), radius - 0.5f, nearestBrink);
        for (var node = 0; node < NodeCount; node++)
            _nodes[node].Island = nearestBrink[node] == None ? Unsorted : 0;

        LabelIslands();

        // The deepest part of the trimmed margin is a room's corner, a diagonal away from the island.
        _shore = FindRim(onIslands: true);
        // The array is used again, as Spread first resets it to None. Its reach is now (2 + 1) *
        // 1.5 = 4.5 cells for a radius of 2, just over the diagonal of 3 by 3, about 4.24.
        _nearestShore = nearestBrink;
        Spread(_shore, (radius + 1) * 1.5f, _nearestShore);
        Search = new NavSearch(this);
    }

    /// <summary>
    /// Looks only west and south, and Join writes the link back. Nodes are ordered by column, so
    /// those neighbours have been visited already and the resetting of East and North cannot erase
    /// a link.
    /// </summary>
    private void LinkFloors(float headroom)
    {
        for (var node = 0; node < NodeCount; node++)
        {
            ref var floor = ref _nodes[node];
            var column = Column(floor.Centre);
            (floor.Links[East], floor.Links[North]) = (None, None);
            floor.Links[West] = floor.Centre.X > 1 ? Join(node, column - 1, East, headroom) : None;
            floor.Links[South] = floor.Centre.Y > 1 ? Join(node, column - _frame.Width, North, headroom) : None;
        }
    }

    /// <summary>
    /// Links the lowest floor of the column that fits. The gap shared by both floors must have
    /// headroom, not just each floor alone: with a headroom of 2, floors at 0 and 0.3 and a ceiling
    /// of 2.2 over the lower one leave 1.9 and no link.
    /// </summary>
    private int Join(int node, int column, int wayBack, float headroom)
    {
        ref var floor = ref _nodes[node];
        for (var other = _firstInColumn[column]; other < _firstInColumn[column + 1]; other++)
        {
            ref var beside = ref _nodes[other];
            if (MathF.Abs(floor.Height - beside.Height) <= _climb
                && floor.Ceiling - beside.Height >= headroom
                && beside.Ceiling - floor.Height >= headroom)
            {
                beside.Links[wayBack] = node;
                return other;
            }
        }

        return None;
    }

    /// <summary>The nodes that lack one of their eight neighbours, either on the whole floor or on the islands.</summary>
    private List<int> FindRim(bool onIslands)
    {
        List<int> rim = [];
        var nodes = _nodes;
        for (var node = 0; node < NodeCount; node++)
        {
            if (IsMissing(node))
                continue;

            for (var direction = 0; direction < Directions; direction++)
            {
                var beside = nodes[node].Links[direction];
                // Nodes have no diagonal links, so a diagonal neighbour is sought by one step and
                // then a turned one.
                if (IsMissing(beside) || IsMissing(nodes[beside].Links[Turned(direction)]))
                {
                    rim.Add(node);
                    break;
                }
            }
        }

        return rim;

        // The test for None comes first, so it is never used as an index.
        bool IsMissing(int node) => node == None || (onIslands && nodes[node].Island == 0);
    }

    /// <summary>Gives each node off the islands the nearest seed within reach (in cells), going only by links and so never through a wall.</summary>
    private void Spread(List<int> seeds, float reach, int[] nearest)
    {
        Array.Fill(nearest, None);
        foreach (var seed in seeds)
            nearest[seed] = seed;

        var open = new Queue<int>(seeds);
        while (open.TryDequeue(out var node))
        {
            var seed = nearest[node];
            foreach (var next in _nodes[node].Links)
            {
                if (next == None || _nodes[next].Island != 0)
                    continue;

                // A node without a seed accepts one within reach, compared as squares; one that
                // has a seed changes only for a strictly nearer one. It is then queued again to
                // pass that on, and since its distance can only shrink, the loop ends.
                var best = nearest[next] == None ? reach * reach : Apart(next, nearest[next]);
                if (Apart(next, seed) < best)
                {
                    nearest[next] = seed;
                    open.Enqueue(next);
                }
            }
        }

        float Apart(int a, int b) => Vector2.DistanceSquared(_nodes[a].Centre, _nodes[b].Centre);
    }

    /// <summary>
    /// Floods outward from each unsorted node. Trimmed nodes are not entered, so two regions joined
    /// only through the margin get different numbers. Numbering on queueing, not on dequeueing,
    /// keeps a node from being queued twice.
    /// </summary>
    private void LabelIslands()
    {
        var open = new Queue<int>();
        for (int first = 0, island = 0; first < NodeCount; first++)
        {
            if (_nodes[first].Island != Unsorted)
                continue;

            _nodes[first].Island = ++island;
            open.Enqueue(first);
            while (open.TryDequeue(out var node))
            {
                foreach (var next in _nodes[node].Links)
                {
                    if (next != None && _nodes[next].Island == Unsorted)
                    {
                        _nodes[next].Island = island;
                        open.Enqueue(next);
                    }
                }
            }
        }
    }
}
