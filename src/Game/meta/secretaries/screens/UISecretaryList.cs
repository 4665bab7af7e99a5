/*
 * Rebuilds the rows on each load report, and already in Start when the data was loaded before the
 * list appeared. Initialize clears the old rows first, so repeated reports do not double them.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The shop's list: one row per secretary of the table that has pictures, in ascending id order.</summary>
public sealed class UISecretaryList : MonoBehaviour
{
    public ChildMaker? m_itemMaker;

    protected override void Start()
    {
        PlayManager.onLoadComplete.Add(OnLoadCompleted);
        if (PlayManager.isDataLoaded) Initialize();
    }

    protected override void OnDestroy() => PlayManager.onLoadComplete.Delete(OnLoadCompleted);

    public void OnLoadCompleted() => Initialize();

    public void Initialize()
    {
        if (!Alive(m_itemMaker)) return;
        m_itemMaker!.ClearChildren();
        foreach (var data in SecretaryData.secretaries.Values)
        {
            var model = SecretaryManager.GetSecretaryModel(data.ID);
            if (model is null)
            {
                // A secretary without a model is logged and skipped, because the row's Initialize
                // reads the model's icon without a null check; the rest of the table still gets
                // its rows.
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "UISecretaryList.Initialize() - no secretary model (ID = {0}, name = {1}", data.ID, data.name));
                continue;
            }
            m_itemMaker.CreateChild<UISecretaryListItem>()?.Initialize(data, model);
        }
    }
}
