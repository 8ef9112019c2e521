/*
 * Gives each numbered slot, holder and scene event a member of its own over the arrays and flags
 * kept in the other half of the class. The number in a member's name is the array index, so btn_4,
 * str4, isOver4, valueChange4 and Over4 all concern slot 4. Members that deal with completion skip
 * 7, 8 and 9, matching HasFlag. The properties touch memory alone, while the Over methods go
 * through Over(int), which also saves and notifies; choose between them with that difference in
 * mind.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

// The numbered members by which templates, interactables and level scripts reach each slot.
public partial class scenePanel_common
{
    /// <summary>
    /// Start fills these from the children named btn_1 to btn_21, replacing a value assigned
    /// earlier, and leaves null where the panel has no such child. Click compares the tapped node
    /// with the same entries, so assigning another node later changes which node counts as the
    /// slot, but binds no tap handler to it.
    /// </summary>
    public Node? btn_1 { get => btns[1]; set => btns[1] = value; }

    public Node? btn_2 { get => btns[2]; set => btns[2] = value; }

    public Node? btn_3 { get => btns[3]; set => btns[3] = value; }

    public Node? btn_4 { get => btns[4]; set => btns[4] = value; }

    public Node? btn_5 { get => btns[5]; set => btns[5] = value; }

    public Node? btn_6 { get => btns[6]; set => btns[6] = value; }

    public Node? btn_7 { get => btns[7]; set => btns[7] = value; }

    public Node? btn_8 { get => btns[8]; set => btns[8] = value; }

    public Node? btn_9 { get => btns[9]; set => btns[9] = value; }

    public Node? btn_10 { get => btns[10]; set => btns[10] = value; }

    public Node? btn_11 { get => btns[11]; set => btns[11] = value; }

    public Node? btn_12 { get => btns[12]; set => btns[12] = value; }

    public Node? btn_13 { get => btns[13]; set => btns[13] = value; }

    public Node? btn_14 { get => btns[14]; set => btns[14] = value; }

    public Node? btn_15 { get => btns[15]; set => btns[15] = value; }

    public Node? btn_16 { get => btns[16]; set => btns[16] = value; }

    public Node? btn_17 { get => btns[17]; set => btns[17] = value; }

    public Node? btn_18 { get => btns[18]; set => btns[18] = value; }

    public Node? btn_19 { get => btns[19]; set => btns[19] = value; }

    public Node? btn_20 { get => btns[20]; set => btns[20] = value; }

    public Node? btn_21 { get => btns[21]; set => btns[21] = value; }

    /// <summary>
    /// Holders are numbered apart from the slots: sceneOBJ3 has no tie to btn_3. Each is a parent
    /// whose children are pictures of placed items, found by item name, and is null when the panel
    /// lacks it.
    /// </summary>
    public Node? sceneOBJ1 { get => sceneOBJs[1]; set => sceneOBJs[1] = value; }

    public Node? sceneOBJ2 { get => sceneOBJs[2]; set => sceneOBJs[2] = value; }

    public Node? sceneOBJ3 { get => sceneOBJs[3]; set => sceneOBJs[3] = value; }

    public Node? sceneOBJ4 { get => sceneOBJs[4]; set => sceneOBJs[4] = value; }

    public Node? sceneOBJ5 { get => sceneOBJs[5]; set => sceneOBJs[5] = value; }

    public Node? sceneOBJ6 { get => sceneOBJs[6]; set => sceneOBJs[6] = value; }

    public Node? sceneOBJ7 { get => sceneOBJs[7]; set => sceneOBJs[7] = value; }

    public Node? sceneOBJ8 { get => sceneOBJs[8]; set => sceneOBJs[8] = value; }

    /// <summary>
    /// Names the panel that a tap on the slot opens. A value left empty is replaced in Start, for
    /// example by "s2_guizi1" in scene 2, so a custom name has to be set before Start runs.
    /// </summary>
    public string str1 { get => strs[1]; set => strs[1] = value; }

    public string str2 { get => strs[2]; set => strs[2] = value; }

    public string str3 { get => strs[3]; set => strs[3] = value; }

    public string str4 { get => strs[4]; set => strs[4] = value; }

    public string str5 { get => strs[5]; set => strs[5] = value; }

    public string str6 { get => strs[6]; set => strs[6] = value; }

    /// <summary>
    /// Slots 7, 8 and 9 get no default name. An empty value here means that a tap on slot 7 opens
    /// nothing.
    /// </summary>
    public string str7 { get => strs[7]; set => strs[7] = value; }

    public string str8 { get => strs[8]; set => strs[8] = value; }

    /// <summary>
    /// Left empty, this turns slot 9 into a back button that returns to the previous panel; any
    /// other value makes it open that panel.
    /// </summary>
    public string str9 { get => strs[9]; set => strs[9] = value; }

    public string str10 { get => strs[10]; set => strs[10] = value; }

    public string str11 { get => strs[11]; set => strs[11] = value; }

    public string str12 { get => strs[12]; set => strs[12] = value; }

    public string str13 { get => strs[13]; set => strs[13] = value; }

    public string str14 { get => strs[14]; set => strs[14] = value; }

    public string str15 { get => strs[15]; set => strs[15] = value; }

    public string str16 { get => strs[16]; set => strs[16] = value; }

    public string str17 { get => strs[17]; set => strs[17] = value; }

    public string str18 { get => strs[18]; set => strs[18] = value; }

    public string str19 { get => strs[19]; set => strs[19] = value; }

    public string str20 { get => strs[20]; set => strs[20] = value; }

    /// <summary>
    /// Receives a default like the others, but a tap on slot 21 leaves the level and does not open
    /// this panel.
    /// </summary>
    public string str21 { get => strs[21]; set => strs[21] = value; }

    /// <summary>
    /// Setting this changes the flag in memory, without a save or an event, and the next Restore
    /// overwrites it with the saved value. Use Over1 for a completion that has to last.
    /// </summary>
    public bool isOver1 { get => overs[1]; set => overs[1] = value; }

    public bool isOver2 { get => overs[2]; set => overs[2] = value; }

    public bool isOver3 { get => overs[3]; set => overs[3] = value; }

    public bool isOver4 { get => overs[4]; set => overs[4] = value; }

    public bool isOver5 { get => overs[5]; set => overs[5] = value; }

    public bool isOver6 { get => overs[6]; set => overs[6] = value; }

    /// <summary>
    /// The numbering jumps from 6 to 10 because slots 7, 8 and 9 have no completion flag.
    /// </summary>
    public bool isOver10 { get => overs[10]; set => overs[10] = value; }

    public bool isOver11 { get => overs[11]; set => overs[11] = value; }

    public bool isOver12 { get => overs[12]; set => overs[12] = value; }

    public bool isOver13 { get => overs[13]; set => overs[13] = value; }

    public bool isOver14 { get => overs[14]; set => overs[14] = value; }

    public bool isOver15 { get => overs[15]; set => overs[15] = value; }

    public bool isOver16 { get => overs[16]; set => overs[16] = value; }

    public bool isOver17 { get => overs[17]; set => overs[17] = value; }

    public bool isOver18 { get => overs[18]; set => overs[18] = value; }

    public bool isOver19 { get => overs[19]; set => overs[19] = value; }

    public bool isOver20 { get => overs[20]; set => overs[20] = value; }

    public bool isOver21 { get => overs[21]; set => overs[21] = value; }

    /// <summary>
    /// Handlers are kept in the array entry of the slot, where Over calls them with true and
    /// ChangeValueToFlase with false. Restore reloads the flags without raising the event, so a
    /// late subscriber has to read the current state through GetOver1.
    /// </summary>
    public event Action<bool>? valueChange1 { add => valueChanges[1] += value; remove => valueChanges[1] -= value; }

    public event Action<bool>? valueChange2 { add => valueChanges[2] += value; remove => valueChanges[2] -= value; }

    public event Action<bool>? valueChange3 { add => valueChanges[3] += value; remove => valueChanges[3] -= value; }

    public event Action<bool>? valueChange4 { add => valueChanges[4] += value; remove => valueChanges[4] -= value; }

    public event Action<bool>? valueChange5 { add => valueChanges[5] += value; remove => valueChanges[5] -= value; }

    public event Action<bool>? valueChange6 { add => valueChanges[6] += value; remove => valueChanges[6] -= value; }

    public event Action<bool>? valueChange10 { add => valueChanges[10] += value; remove => valueChanges[10] -= value; }

    public event Action<bool>? valueChange11 { add => valueChanges[11] += value; remove => valueChanges[11] -= value; }

    public event Action<bool>? valueChange12 { add => valueChanges[12] += value; remove => valueChanges[12] -= value; }

    public event Action<bool>? valueChange13 { add => valueChanges[13] += value; remove => valueChanges[13] -= value; }

    public event Action<bool>? valueChange14 { add => valueChanges[14] += value; remove => valueChanges[14] -= value; }

    public event Action<bool>? valueChange15 { add => valueChanges[15] += value; remove => valueChanges[15] -= value; }

    public event Action<bool>? valueChange16 { add => valueChanges[16] += value; remove => valueChanges[16] -= value; }

    public event Action<bool>? valueChange17 { add => valueChanges[17] += value; remove => valueChanges[17] -= value; }

    public event Action<bool>? valueChange18 { add => valueChanges[18] += value; remove => valueChanges[18] -= value; }

    public event Action<bool>? valueChange19 { add => valueChanges[19] += value; remove => valueChanges[19] -= value; }

    public event Action<bool>? valueChange20 { add => valueChanges[20] += value; remove => valueChanges[20] -= value; }

    public event Action<bool>? valueChange21 { add => valueChanges[21] += value; remove => valueChanges[21] -= value; }

    /// <summary>
    /// Index 22 lies past the last slot and is the reason valueChanges is one entry longer than the
    /// other slot arrays.
    /// </summary>
    public event Action<bool>? valueChange22 { add => valueChanges[22] += value; remove => valueChanges[22] -= value; }

    /// <summary>
    /// Marks the slot as done for good: the save is written first, then the flag, then the event is
    /// raised, so a handler already sees GetOver1 return true. Calling it again repeats the save
    /// and the event.
    /// </summary>
    public void Over1() => Over(1);

    public void Over2() => Over(2);

    public void Over3() => Over(3);

    public void Over4() => Over(4);

    public void Over5() => Over(5);

    public void Over6() => Over(6);

    public void Over10() => Over(10);

    public void Over11() => Over(11);

    public void Over12() => Over(12);

    public void Over13() => Over(13);

    public void Over14() => Over(14);

    public void Over15() => Over(15);

    public void Over16() => Over(16);

    public void Over17() => Over(17);

    public void Over18() => Over(18);

    public void Over19() => Over(19);

    /// <summary>
    /// Besides the usual steps this opens the exit door, unless the panel is an out-of-sight copy.
    /// The door opens before the event is raised.
    /// </summary>
    public void Over20() => Over(20);

    public void Over21() => Over(21);

    /// <summary>
    /// Reads the flag in memory, which is false until Start has restored it from the save.
    /// </summary>
    public bool GetOver1() => overs[1];

    public bool GetOver2() => overs[2];

    public bool GetOver3() => overs[3];

    public bool GetOver4() => overs[4];

    public bool GetOver5() => overs[5];

    public bool GetOver6() => overs[6];

    public bool GetOver10() => overs[10];

    public bool GetOver11() => overs[11];

    public bool GetOver12() => overs[12];

    public bool GetOver13() => overs[13];

    public bool GetOver14() => overs[14];

    public bool GetOver15() => overs[15];

    public bool GetOver16() => overs[16];

    public bool GetOver17() => overs[17];

    public bool GetOver18() => overs[18];

    public bool GetOver19() => overs[19];

    public bool GetOver20() => overs[20];

    public bool GetOver21() => overs[21];

    /// <summary>
    /// Sets the flag in memory without saving it. Restore reloads events 1 to 4 each time the panel
    /// is shown again, so the flag falls back to the saved value unless the caller has saved it
    /// too.
    /// </summary>
    public void OverEvent1() => eventOver1 = true;

    public void OverEvent2() => eventOver2 = true;

    public void OverEvent3() => eventOver3 = true;

    public void OverEvent4() => eventOver4 = true;

    /// <summary>
    /// Restore does not reload event 5, so once set it stays true across hiding and showing, for as
    /// long as this panel instance exists.
    /// </summary>
    public void OverEvent5() => eventOver5 = true;

    public bool GetOverEvent1() => eventOver1;

    public bool GetOverEvent2() => eventOver2;

    public bool GetOverEvent3() => eventOver3;

    public bool GetOverEvent4() => eventOver4;

    public bool GetOverEvent5() => eventOver5;

    /// <summary>
    /// Shows the picture called name under sceneOBJ1; a missing holder or picture is passed over
    /// silently. Nothing is saved here, so the picture comes back after a rebuild of the panel only
    /// if the placement is stored separately.
    /// </summary>
    public void UseItem1(string name)
    {
        World.Log.Info(name);
        UseItem(1, name);
    }

    /// <summary>
    /// The number picks the holder, not a slot: this shows a child of sceneOBJ2.
    /// </summary>
    public void UseItem2(string name) => UseItem(2, name);

    public void UseItem3(string name) => UseItem(3, name);

    public void UseItem4(string name) => UseItem(4, name);

    public void UseItem5(string name) => UseItem(5, name);

    public void UseItem6(string name) => UseItem(6, name);

    public void UseItem7(string name) => UseItem(7, name);

    public void UseItem8(string name) => UseItem(8, name);
}
