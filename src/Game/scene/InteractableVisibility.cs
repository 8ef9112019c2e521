using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Shows the interactables of a holder exactly as their recorded visible state says.</summary>
internal static class InteractableVisibility
{
    /// <summary>
    /// For each child carrying an interactable with a visibility key: shown exactly when that key reads
    /// open (its <c>DefaultValue</c> when never recorded). Other children keep their template state.
    /// </summary>
    public static void Restore(Node holder, int level)
    {
        var store = GameInfoDataManager.GetInstance();
        foreach (var child in holder.Children.ToArray())
        {
            if (child.GetComponent<baseGuizi>() is { saveOpenInfoKey: not "" } item)
            {
                child.SetActive(store.GetOPState(item.saveOpenInfoKey, item.DefaultValue, level));
            }
        }
    }
}
