/*
 * Names the conversation scripts and gives each a resource path and a fixed number.
 * ConversationControllerForPrefab.StartChat reads the path from the StringValue attribute and
 * fetches the script with it. BackgroundOf in the same class uses the number instead, so order and
 * values are part of the rules here and cannot be changed freely.
 */
using static Solvane.Game.Core.Library.EnumUtil;

namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>The scripts that a conversation template can play.</summary>
public enum ConversationFilePath
{
    /// <summary>
    /// An enum field that is not set holds 0, so this is the script of a template whose FilePath
    /// was not assigned.
    /// </summary>
    [StringValue("Json/F/F_00_00")] F_00_00 = 0,
    [StringValue("Json/F/F_01_00")] F_01_00 = 1,
    [StringValue("Json/F/F_02_00")] F_02_00 = 2,
    [StringValue("Json/F/F_03_00")] F_03_00 = 3,
    [StringValue("Json/F/F_04_00")] F_04_00 = 4,
    [StringValue("Json/F/F_05_00")] F_05_00 = 5,
    [StringValue("Json/F/F_06_00")] F_06_00 = 6,
    [StringValue("Json/F/F_07_00")] F_07_00 = 7,
    [StringValue("Json/F/F_08_00")] F_08_00 = 8,
    [StringValue("Json/F/F_09_00")] F_09_00 = 9,
    /// <summary>
    /// The last number that gets a picture of its own by formula: 10 gives F_10.png, while 8 and 9
    /// share F_07.png. Numbers from 11 up keep the template's background.
    /// </summary>
    [StringValue("Json/F/F_10_00")] F_10_00 = 10,
    [StringValue("Json/C/C_04_06_00")] C_04_06_00 = 11,
    [StringValue("Json/C/C_05_06_00")] C_05_06_00 = 12,
    [StringValue("Json/C/C_05_02_01_01")] C_05_02_01_01 = 13,
    [StringValue("Json/C/C_05_02_01_02")] C_05_02_01_02 = 14,
    [StringValue("Json/C/C_05_02_01_03")] C_05_02_01_03 = 15,
    [StringValue("Json/C/C_05_02_02_01")] C_05_02_02_01 = 16,
    [StringValue("Json/C/C_05_02_02_02")] C_05_02_02_02 = 17,
    [StringValue("Json/C/C_05_02_02_03")] C_05_02_02_03 = 18,
    [StringValue("Json/C/C_05_02_03_01")] C_05_02_03_01 = 19,
    [StringValue("Json/C/C_05_02_03_02")] C_05_02_03_02 = 20,
    [StringValue("Json/C/C_05_02_03_03")] C_05_02_03_03 = 21,
}
