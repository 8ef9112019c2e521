namespace HollowWard.Game;

/// <summary>
/// The two-item view of the first level: shows "mask1" once the level's fire has been lit (preference
/// "fire" is 1), else "mask". An item already taken is not offered again; a view whose look offers
/// only taken items finishes at once (its completion was owed).
/// </summary>
public class GetItem_op_L1_1 : GetItem_op
{
    protected override int TakenStateLevel => GameManager.cur_level;

    protected override void Start()
    {
        FindItems();
        BindItems();
        Node.FindChild(World.Prefs.GetInt(SaveKeys.Fire, 0) == 1 ? "mask1" : "mask")?.SetActive(true);
        HideTaken();
        SlideIn();
        TakeFirstIfAutomatic();
    }
}
