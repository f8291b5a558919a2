layout(location = 0) in vec3 position;
layout(location = 1) in vec2 atlasPlace;
layout(location = 2) in vec4 color;
out vec2 place;
out vec4 tint;

void main() {
  place = atlasPlace;
  tint = color;
  gl_Position = viewProjection * vec4(position, 1);
}
