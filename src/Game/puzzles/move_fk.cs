using System.Globalization;
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A 3 x 3 sliding-block puzzle. The blocks "btnRoot/1" .. "btnRoot/9" stand on the cells marked by
/// "posRoot/1" .. "posRoot/9"; block 9 is the empty cell and marker 9 follows it. Each showing of the
/// view deals a new arrangement that can be solved.
/// </summary>
public class move_fk : baseGuizi
{
    private const float SlideSeconds = 0.3f;
    private const int Side = SlidingArrangement.Side;
    private const int Empty = SlidingArrangement.Empty;

    public int[,] btnList = new int[Side, Side];
    public int[,] list = new int[Side, Side];
    public Node? btnRoot;
    public Node? PosRoot;
    public Vector3 oldPos;
    public bool isInit;

    protected override bool RetriesCallTargetEachFrame => false;

    private Node? Hole => PosRoot?.FindChild("9");

    protected override void Start()
    {
        for (var r = 0; r < Side; r++)
        {
            for (var c = 0; c < Side; c++)
            {
                btnList[r, c] = SlidingArrangement.CellNumber(r, c);
                list[r, c] = btnList[r, c];
            }
        }
        btnRoot = Node.FindChild("btnRoot");
        PosRoot = Node.FindChild("posRoot");
        if (btnRoot is null || Hole is null)
        {
            World.Log.Error($"{Node.Path}: a sliding puzzle needs \"btnRoot\" with blocks \"1\" .. \"9\" and \"posRoot\" with markers \"1\" .. \"9\"");
            return;
        }
        oldPos = Hole.LocalPosition;
        SetUp();
    }

    protected override void OnEnable()
    {
        if (isInit)
        {
            SetUp();
        }
    }

    private void SetUp()
    {
        if (btnRoot is not { } blocks || Hole is not { } hole)
        {
            return;
        }
        hole.LocalPosition = oldPos;
        var order = SlidingArrangement.Draw(World.Device.RandomRange);
        for (var cell = 0; cell < order.Length; cell++)
        {
            var block = order[cell];
            list[cell / Side, cell % Side] = block;
            World.Log.Info(block.ToString(CultureInfo.InvariantCulture));
            if (blocks.FindChild(Name(block)) is { } node && Marker(cell + 1) is { } marker)
            {
                World.Tweens.KillTarget(node);
                node.LocalPosition = marker.LocalPosition;
            }
        }
        isInit = true;
        if (Marker(Array.IndexOf(order, Empty) + 1) is { } emptyCell)
        {
            hole.LocalPosition = emptyCell.LocalPosition;
        }
    }

    /// <summary>A block, delivered by message dispatch: it slides into the empty cell when it is beside it.</summary>
    public void Click1(Node go)
    {
        if (!int.TryParse(go.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var block))
        {
            World.Log.Error($"{go.Path}: a sliding block's name must be its number");
            return;
        }
        if (SlidingArrangement.Find(list, block) is not var (row, column))
        {
            World.Log.Info("123123123");
            return;
        }
        if (SlidingArrangement.EmptyNeighbour(list, row, column) is not var (emptyRow, emptyColumn) || Hole is not { } hole)
        {
            return;
        }
        PlaySound(PuzzleView.TapSound);
        // A block still sliding from the last tap is put on its cell first, so the hole marker never drifts.
        World.Tweens.KillTarget(go, complete: true);
        var from = go.LocalPosition;
        World.Tweens.Move(go, hole.LocalPosition, SlideSeconds);
        hole.LocalPosition = from;
        list[row, column] = Empty;
        list[emptyRow, emptyColumn] = block;
        if (IsSolved())
        {
            onSolved();
        }
    }

    private bool IsSolved()
    {
        for (var r = 0; r < Side; r++)
        {
            for (var c = 0; c < Side; c++)
            {
                if (list[r, c] != btnList[r, c])
                {
                    return false;
                }
            }
        }
        return true;
    }

    private Node? Marker(int cell) => PosRoot?.FindChild(Name(cell));

    private static string Name(int number) => number.ToString(CultureInfo.InvariantCulture);
}
