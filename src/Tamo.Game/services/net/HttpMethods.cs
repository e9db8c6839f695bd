/*
 * Lists the verbs whose member names become the HTTP call's method text.
 */
namespace Tamo;

public enum HttpMethods
{
    GET,
    POST,
}
