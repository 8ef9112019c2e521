namespace HollowWard.Game;

/// <summary>A component field that names a table entry; a null component type matches the field on any component.</summary>
internal sealed record TemplateReference(string? ComponentType, string Field, ReferenceKind Kind)
{
    public static IReadOnlyList<TemplateReference> All { get; } =
    [
        new("talkAction", "talkID", ReferenceKind.Dialogue),
        new("seleAction", "SeleID", ReferenceKind.Choice),
        new("seleOBJ", "sele1TextID", ReferenceKind.UiText),
        new("seleOBJ", "sele2TextID", ReferenceKind.UiText),
        new("UiTextLabel", "number", ReferenceKind.UiText),
        new("addCJ", "index", ReferenceKind.Achievement),
        new(null, "lockedTip", ReferenceKind.Tip),
        new("helpPanel", "levelPages", ReferenceKind.HintPageRanges),
        new(null, "GetItemName1", ReferenceKind.Item),
        new(null, "GetItemName2", ReferenceKind.Item),
        new(null, "GetItemName3", ReferenceKind.Item),
        new(null, "overGetItemName", ReferenceKind.Item),
        new(null, "overDesotryItemName", ReferenceKind.Item),
        new(null, "destoryItemName", ReferenceKind.Item),
        new(null, "useItem1", ReferenceKind.Item),
        new(null, "useItem2", ReferenceKind.Item),
        new(null, "useItem3", ReferenceKind.Item),
        new("event_sui", "GetItemName", ReferenceKind.Item),
        new("putItem_op_new", "useItems", ReferenceKind.ItemFragment),
        new(null, "useItems", ReferenceKind.ItemList),
        new("addItemByLoad", "st1", ReferenceKind.ItemList),
        new("event_sui", "GetItemName", ReferenceKind.Item),
    ];

    public bool Matches(string componentType, string field) =>
        Field == field && (ComponentType is null || ComponentType == componentType);
}
