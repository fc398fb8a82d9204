namespace Velmora.View;

// Welcoming new characters: a dialog for each, then its bonus on the map.
public sealed partial class ScreenManager
{
    /// <summary>Empties the queue, one character after another.</summary>
    public IEnumerator PlayNewCharacterUnlockEffect(Queue<Character> characters)
    {
        ShowScreen(ScreenID.Map, true);
        var map = LiveMap;

        // A restart takes the dialogs away with the map, and they never report back.
        while (map == LiveMap && characters.TryDequeue(out var character))
        {
            var introduced = false;
            ShowDialogSync<NewCharacterDialog>(DialogID.DialogID_NewCharacterDialog, dialog => dialog.Setup(character, () => introduced = true));
            yield return Wait.Until(() => introduced || map != LiveMap);
            if (map != LiveMap)
            {
                yield break;
            }

            var bonusInfo = FirstBonusOf(character);
            yield return bonusInfo.InfluenceType == InfluenceType.OneBusiness && !BusinessService.Instance.IsBusinessInMap(bonusInfo.InfluenceBusinessId)
                ? null
                : PlayCharacterUpgradeEffect(character, bonusInfo);
            yield return Wait.Seconds(ShortPause);
        }
    }

    private static UpgradeBonusInfo FirstBonusOf(Character character) => new()
    {
        BonusType = character.CurrentBonuses[0].UpgradeBonusType,
        NextLevelProfit = character.CurrentBonuses[0].UpgradeBonusAmount,
        OldBonusAmount = 1,
        InfluenceType = character.CharacterConfig.InfluenceType,
        InfluenceBusinessId = character.CharacterConfig.InfluenceBusinessId,
    };
}
