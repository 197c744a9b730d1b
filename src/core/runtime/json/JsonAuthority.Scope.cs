/*
 * Swaps JsonAuthority's static settings for the length of a using block. The field initializers
 * save the current values before the constructor body changes them, and Dispose puts them back.
 * Nested scopes must therefore be disposed innermost first.
 */
namespace Qelt;

public static partial class JsonAuthority
{
    /// <summary>Changes the settings until it is disposed. A null maker leaves that one as it is.</summary>
    public struct Scope : IDisposable
    {
        private readonly JsonProvider m_Provider = Provider;
        private readonly bool m_WasPretty = PrettyPrint;
        private readonly Func<int, IDictionary<string, object?>> m_ObjMaker = JsonObjMaker;
        private readonly Func<int, IList<object?>> m_ArrMaker = JsonArrMaker;
        /// <summary>
        /// A default Scope runs no initializers, so this stays false and its Dispose leaves the
        /// settings alone.
        /// </summary>
        private bool m_Disposable = true;

        public Scope(Func<int, IDictionary<string, object?>>? objMaker, Func<int, IList<object?>>? arrMaker = null)
            : this(Provider, PrettyPrint, objMaker, arrMaker) { }

        public Scope(
            JsonProvider provider,
            bool prettyPrint,
            Func<int, IDictionary<string, object?>>? objMaker = null,
            Func<int, IList<object?>>? arrMaker = null)
        {
            PrettyPrint = prettyPrint;
            JsonObjMaker = objMaker ?? JsonObjMaker;
            JsonArrMaker = arrMaker ?? JsonArrMaker;
            // If the provider is refused, the other settings have still changed, and Dispose still
            // restores them.
            if (TrySetProvider(provider)) return;
            Qonsole.Error<Scope>($"Failed to set Provider to {provider}; {Provider} will remain as the active Provider.");
        }

        public void Dispose()
        {
            if (!m_Disposable) return;
            m_Disposable = false;
            (Provider, PrettyPrint, JsonObjMaker, JsonArrMaker) = (m_Provider, m_WasPretty, m_ObjMaker, m_ArrMaker);
        }
    }
}
