out vec2 place;

// One triangle that covers the viewport, as far away as can be.
void main() {
  place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.;
  gl_Position = vec4(place * 2. - 1., 1, 1);
}
