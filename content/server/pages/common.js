// What every page of the game offers: a way to send the game a message, and the calls that the game makes in a page.
var info = null;
var onInfo = null;

function send(path, args) {
  var query = '';
  for (var name in args) {
    query += (query ? '&' : '?') + encodeURIComponent(name) + '=' + encodeURIComponent(args[name]);
  }
  // A link rather than the location, so that the page keeps its own address for its forms and links.
  var link = document.createElement('a');
  link.href = 'solvane-message://page/' + path + query;
  link.click();
}

function show(id, shown) {
  var element = document.getElementById(id);
  if (!element) return;
  if (shown) element.removeAttribute('hidden');
  else element.setAttribute('hidden', '');
}

function say(id, text) {
  var element = document.getElementById(id);
  if (element) element.textContent = text;
}

var names = { '002': '舒野', '003': '岑未央', '004': '顾川', '005': '温屿', '006': '苏棠棠' };

// A page of the player's own data posts their token to itself once, and the backend answers with the page filled in.
function askAsPlayer(filled) {
  onInfo = function (known) {
    if (filled) return;
    document.getElementById('token').value = known.token;
    document.getElementById('who').submit();
  };
}

function getCommonInfo(text) {
  info = text ? JSON.parse(text) : null;
  if (onInfo && info) onInfo(info);
}

function adPlayComplete() { if (window.onAdPlayed) window.onAdPlayed(); }
function closeRecharge() { if (window.onRechargeClosed) window.onRechargeClosed(); }
function openTurntableHelpPage() { show('help', true); }
function openPickToast(npc) { if (window.onPickToast) window.onPickToast(npc); }
