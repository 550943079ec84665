// The reference Socket.IO server, against which the client's own implementation is proved.
// It prints its port, and ends when its standard input closes.
const http = require('node:http');
const { Server } = require('socket.io');

const web = http.createServer();
const io = new Server(web, { transports: ['websocket'], pingInterval: 100, pingTimeout: 5000 });

io.use((socket, next) => {
  if (socket.handshake.auth.token !== 'expired') return next();
  next(Object.assign(new Error('Authentication error'), { data: { code: 401, content: 'Please sign in again.' } }));
});

io.on('connection', (socket) => {
  let pongs = 0;
  socket.conn.on('heartbeat', () => socket.emit('pongs', ++pongs));
  socket.emit('welcome', { auth: socket.handshake.auth, room: socket.handshake.query.room, id: socket.id });
  socket.on('echo', (value, acknowledge) => acknowledge(value));
  socket.on('count', (last) => {
    for (let number = 1; number <= last; number++) socket.emit('number', number);
  });
  socket.on('break', () => socket.conn.close());
  socket.on('dismiss', () => socket.disconnect());
  // An ordinary listener is skipped for an event that arrives together with the disconnection.
  socket.onAny((name, text) => name === 'farewell' && socket.broadcast.emit('heard', text));
  socket.on('disconnect', (reason) => io.emit('heard', reason));
});

web.listen(0, '127.0.0.1', () => console.log(web.address().port));
process.stdin.on('end', () => process.exit()).resume();
